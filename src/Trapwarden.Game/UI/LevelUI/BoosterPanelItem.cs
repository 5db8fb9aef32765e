namespace Trapwarden;

/// <summary>The counter of one booster's stored charges.</summary>
public class BoosterPanelItem : IconTextItem
{
    public FeedbackPlayer? feedback;

    public void PlayFeedbacks() => feedback?.Play();
}
