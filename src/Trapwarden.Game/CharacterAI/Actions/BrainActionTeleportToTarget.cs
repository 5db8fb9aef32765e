namespace Trapwarden;

/// <summary>Puts a character somewhere near the brain's target, anew on every update.</summary>
public sealed class BrainActionTeleportToTarget : BrainAction
{
    public Character? character;

    /// <summary>The farthest that it lands from the target.</summary>
    public float radius = 3;

    public override void Perform()
    {
        if (character is null || Brain?.Target is not { } target)
        {
            return;
        }

        // A point of a sphere seen from the front, so most landings are near the rim.
        var depth = Host.Random.Range(-1f, 1f);
        var offset = Angles.Direction(Host.Random.Range(0f, 360f)) * MathF.Sqrt(1 - depth * depth);
        character.Node.Position = target.Position + offset * radius;
    }
}
