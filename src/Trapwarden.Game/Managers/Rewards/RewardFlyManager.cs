/*
 * Turns a fly request into icons that appear around a point one after another and then travel to a
 * counter. OnGameEvent picks the prefab and target by reward type, Fly caps the number,
 * CreateItems spawns, and FlyToPosition runs once per icon, so flights can overlap. The waits and
 * the movement use real time, so they share one clock.
 */
namespace Trapwarden;

/// <summary>Sends a handful of icons from a granted reward to its counter. It changes no balance.</summary>
public class RewardFlyManager : Component, IEventListener<RewardFlyEvent>
{
    public Dictionary<ResourceType, RewardFlyData?> resources = [];
    [Optional]
    public RewardFlyData? unitCard;
    public float duration = 1;
    public float initialDelay = 0.5f;
    public float flyDelay = 0.5f;
    public float spawnDelay = 0.2f;
    public int maxCount = 10;
    public Vector2 positionOffset;
    public Vector2 positionRange = Vector2.One;
    public (int Min, int Max) rotationRange;
    public Vector2 scaleRange = Vector2.One;

    public void OnGameEvent(RewardFlyEvent e)
    {
        if (e.Stage != EventStage.Start || e.Reward is null)
        {
            return;
        }

        // Other rewards, and resources without an entry, give null, which Fly ignores.
        var data = e.Reward switch
        {
            ResourceReward reward => resources.GetValueOrDefault(reward.resource),
            UnitCardReward => unitCard,
            _ => null,
        };
        Fly(data, e.Reward.amount, e.Position);
    }

    public void Fly(RewardFlyData? data, int count, Vector2 position)
    {
        if (data is { prefab: { } prefab, target: { } target })
        {
            // The cap limits the icons, not the reward: an amount of 250 with the default maxCount
            // shows 10 icons.
            Run(CreateItems(prefab, Math.Min(count, maxCount), position, target));
        }
    }

    private Routine CreateItems(Template prefab, int count, Vector2 initialPosition, FeedbackPlayer target)
    {
        yield return Wait.RealSeconds(initialDelay);
        var random = Host.CosmeticRandom;
        for (var i = 0; i < count; i++)
        {
            var scatter = positionRange * new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f));
            var rotation = random.Range(rotationRange.Min, rotationRange.Max);
            var icon = prefab.Create(initialPosition + positionOffset + scatter, Node, rotation);
            icon.LocalScale *= random.Range(scaleRange.X, scaleRange.Y);
            Run(FlyToPosition(icon, target));
            // With the default delays the tenth icon appears about 2.3 seconds after the request
            // (0.5 + 9 * 0.2) and lands about 1.5 seconds later.
            yield return Wait.RealSeconds(spawnDelay);
        }
    }

    private Routine FlyToPosition(Node icon, FeedbackPlayer target)
    {
        yield return Wait.RealSeconds(flyDelay);

        // Rewards are shown by popups, so the flight has to go on while the game is paused.
        icon.MoveTo(target.Node.Position, duration).With(Ease.InOutQuad).InRealTime().Then(() =>
        {
            target.Play();
            icon.Active = false;
            icon.Destroy();
        });
    }
}
