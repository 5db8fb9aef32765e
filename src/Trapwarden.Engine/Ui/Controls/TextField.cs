namespace Trapwarden.Engine;

/// <summary>One line that the player types into after clicking it.</summary>
/// <param name="label">Holds the text.</param>
/// <param name="caret">Shown while the field has the keyboard.</param>
public sealed class TextField(Label label, Node caret) : Control
{
    public int MaxLength { get; init; } = 12;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    internal void SetFocus(bool focused) => caret.Active = focused;

    internal void Type(char character)
    {
        if (character == '\b')
        {
            Text = Text[..Math.Max(0, Text.Length - 1)];
        }
        else if (!char.IsControl(character) && Text.Length < MaxLength)
        {
            Text += character;
        }
    }

    protected override void OnCreate() => SetFocus(false);
}
