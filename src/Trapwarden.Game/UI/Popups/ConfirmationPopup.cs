namespace Trapwarden;

/// <summary>Asks before an action that cannot be taken back. Its data is what the yes button does.</summary>
public class ConfirmationPopup : Popup<Action>
{
    public Button? yesButton;

    public override bool Setup(Action? value)
    {
        if (value is null || yesButton is null)
        {
            return false;
        }

        yesButton.RemoveListeners();
        yesButton.Clicked += value;
        return base.Setup(value);
    }
}
