namespace Trapwarden;

/// <summary>True once for all the hits taken since it was last asked.</summary>
public sealed class BrainDecisionCharacterHit : BrainDecision
{
    public Health? health;

    private bool _changed;

    public override bool Decide()
    {
        var changed = _changed;
        _changed = false;
        return changed;
    }

    protected override void OnEnable()
    {
        // The blow that ended a pooled enemy's last life is no news to the next.
        _changed = false;
        health?.Hit += OnHit;
    }

    protected override void OnDisable() => health?.Hit -= OnHit;

    private void OnHit() => _changed = true;
}
