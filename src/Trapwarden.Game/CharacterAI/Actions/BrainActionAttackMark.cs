namespace Trapwarden;

/// <summary>Shows a mark, aimed at the brain's target, when its state is entered.</summary>
public sealed class BrainActionAttackMark : BrainAction
{
    public AttackMark? attackMark;

    public override void OnEnter()
    {
        if (Brain is not null)
        {
            attackMark?.Activate(Brain.Target);
        }
    }
}
