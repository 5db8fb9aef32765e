namespace Trapwarden;

/// <summary>A chest under a cover, which starts its booster when it is found.</summary>
public sealed class CellChest : CellItem
{
    public Dictionary<PartyBoosterType, Template<FeedbackPlayer>> boosterPrefabs = [];

    private PartyBoosterType _booster;

    public override void Setup(object? param) => _booster = param as PartyBoosterType? ?? default;

    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        if (value && boosterPrefabs.TryGetValue(_booster, out var effect))
        {
            effect.Create(Node.Position);
            PartyBoostEvent.Trigger(EventStage.Start, _booster, PartyBoosterSource.Board, Node.Position);
        }
    }
}
