/*
 * Moves endPoint to the target, then reads back its local X as the length for lines and damage
 * box; lacking either, they keep their last length.
 */
namespace Trapwarden;

/// <summary>A melee weapon whose beam and damage area stretch to its owner's target at each use.</summary>
public sealed class LaserWeapon : MeleeWeapon
{
    public List<LineRenderer> lineRenderers = [];
    public Node? endPoint;
    public BoxCollider? damageCollider;

    protected override void TurnOn()
    {
        base.TurnOn();
        if (Owner?.Brain?.Target is not { } target || endPoint is null)
        {
            return;
        }

        endPoint.Position = target.Position;
        var length = endPoint.LocalPosition.X;
        foreach (var line in lineRenderers)
        {
            // Point 0 stays where it is; with 4 points and length 6 the others get 2, 4 and 6.
            for (var i = 1; i < line.Points.Length; i++)
            {
                line.Points[i].X = length / (line.Points.Length - 1) * i;
            }
        }

        damageCollider?.Size = damageCollider.Size with { X = length };
        // Moves with the size, so that the near end stays at 0.
        damageCollider?.Offset = damageCollider.Offset with { X = length / 2 };
    }
}
