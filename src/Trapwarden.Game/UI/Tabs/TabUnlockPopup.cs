namespace Trapwarden;

/// <summary>Presents the icon of a tab that has just opened.</summary>
public sealed class TabUnlockPopup : Popup<Sprite>
{
    public Image? icon;

    /// <summary>Moved onto the tab, for the icon to fly to.</summary>
    public Node? flyTarget;

    public Vector2 flyOffset;

    public override bool Setup(Sprite? value)
    {
        if (!base.Setup(value) || icon is null)
        {
            return false;
        }

        icon.Sprite = data;
        return true;
    }

    public void SetFlyToPoisition(Vector2 position) => flyTarget?.Position = position + flyOffset;
}
