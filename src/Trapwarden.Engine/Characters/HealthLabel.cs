namespace Trapwarden.Engine;

/// <summary>Has a label tell the health at or above its node, rounded up, for as long as that lives.</summary>
public sealed class HealthLabel(WorldLabel label) : Component, ILateUpdatable
{
    private Health? _health;
    private int _shown = -1;

    public void LateUpdate(float seconds)
    {
        var points = (int)MathF.Ceiling(_health?.CurrentHealth ?? 0);
        if (points != _shown)
        {
            _shown = points;
            label.Text = points > 0 ? points.ToString() : "";
        }
    }

    protected override void OnCreate() => _health = Node.GetAbove<Health>();
}
