/*
 * Runs the timed effects that traps and boosters put on a unit. A public call such as Heal or
 * AddDebuff goes through Begin, which plays the feedback, lists the effect in _unanswered and
 * starts the Undergo routine. That routine waits, applies the effect unless the unit is dead,
 * waits again and raises an End event through Answer. Dismiss works through the same list early,
 * so an effect that is cut short still gets its End event.
 */
namespace Trapwarden;

// What traps and boosters do to a unit. Each effect is shown, takes hold after its delay and is then answered.
public sealed partial class Unit
{
    /// <summary>Moved to the cell that an effect comes from, before its feedback plays.</summary>
    public Node? cellPosition;

    public SpriteRenderer? statIcon;
    public WorldLabel? statLabel;
    public FeedbackPlayer? buffFeedback;
    public float buffDelay = 0.75f;
    public FeedbackPlayer? debuffFeedback;
    public float debuffDelay = 0.75f;
    public FeedbackPlayer? debuffClearFeedback;
    public float debuffClearDelay = 0.75f;
    public FeedbackPlayer? healFeedback;
    public float healDelay = 0.75f;
    public FeedbackPlayer? bombFeedback;
    public float bombDamageDelay = 1.5f;
    public FeedbackPlayer? freezerFeedback;
    public float freezeDelay = 1.5f;
    public FeedbackPlayer? antifreezeFeedback;
    public float antifreezeDelay = 1.5f;
    public float afterActionDelay = 0.3f;

    /// <summary>
    /// Effects begun but not yet answered. Two overlapping effects of one kind stand here twice,
    /// and each answer removes one entry.
    /// </summary>
    private readonly List<Effect> _unanswered = [];

    private enum Effect { Heal, Bomb, DebuffClear, Debuff, Buff, Freeze, Antifreeze }

    /// <summary>A record of the buffs it has had. No attribute reads it.</summary>
    public Dictionary<Attribute, float> Buffs { get; } = [];

    /// <summary>A record of the debuffs it carries. No attribute reads it.</summary>
    public Dictionary<Attribute, float> Debuffs { get; } = [];

    public float DebuffTotal => Debuffs.Values.Sum();

    public void Heal(float value, Vector2 position) =>
        Begin(Effect.Heal, healFeedback, position, healDelay, () => _health?.Receive(value));

    public void HitWithBomb(float damage, Vector2 position) =>
        Begin(Effect.Bomb, bombFeedback, position, bombDamageDelay, () =>
            _health?.Damage(damage, Node, -Vector2.UnitY));

    /// <summary>
    /// Empties the record when the delay ends, so debuffs that took hold during the wait go too.
    /// </summary>
    public void ClearDebuffs(Vector2 position) =>
        Begin(Effect.DebuffClear, debuffClearFeedback, position, debuffClearDelay, Debuffs.Clear);

    /// <summary>
    /// Debuffs on the same attribute add up: 0.1 followed by 0.2 is kept as 0.3.
    /// </summary>
    public void AddDebuff(Sprite? icon, Attribute attribute, float value, Vector2 position) =>
        Begin(Effect.Debuff, debuffFeedback, position, debuffDelay, () =>
            Debuffs[attribute] = Debuffs.GetValueOrDefault(attribute) + value);

    public void AddBuff(Sprite? icon, Attribute attribute, float value, Vector2 position) =>
        Begin(Effect.Buff, buffFeedback, position, buffDelay, () =>
        {
            // The record sums up all buffs on the attribute, while the label below shows only this
            // one: 0.25 reads "+25%".
            Buffs[attribute] = Buffs.GetValueOrDefault(attribute) + value;
            statIcon?.Sprite = icon;
            statLabel?.Text = $"+{(int)MathF.Round(value * 100)}%";
        });

    public void ToggleFreeze(bool value, Vector2 position)
    {
        var (effect, feedback, delay) = value
            ? (Effect.Freeze, freezerFeedback, freezeDelay)
            : (Effect.Antifreeze, antifreezeFeedback, antifreezeDelay);
        Begin(effect, feedback, position, delay, () => SetFrozen(value));
    }

    /// <summary>
    /// Destroys the unit. The effects on their way to it are answered now, as the stage waits for that.
    /// </summary>
    public void Dismiss()
    {
        // The routines stop first, so that none of them can answer an effect a second time.
        StopRoutines();
        var unanswered = _unanswered.ToArray();
        // The list is emptied before the answers go out. The loop runs over the copy, so a
        // listener that reacts to an End event cannot disturb it.
        _unanswered.Clear();
        Array.ForEach(unanswered, Answer);
        Node.Destroy();
    }

    private void Begin(Effect effect, FeedbackPlayer? feedback, Vector2 position, float delay, Action act)
    {
        cellPosition?.Position = position;
        feedback?.Play();
        // Listed before the routine starts, so that Dismiss can find the effect during the whole
        // of its wait.
        _unanswered.Add(effect);
        Run(Undergo(effect, delay, act));
    }

    private Routine Undergo(Effect effect, float delay, Action act)
    {
        yield return Wait.Seconds(delay);
        // Checked after the wait, because the unit may have died meanwhile. A dead unit skips the
        // effect but still answers for it.
        if (!IsDead)
        {
            act();
        }

        // With the default delays a heal is answered 0.75 + 0.3 = 1.05 seconds after it began.
        yield return Wait.Seconds(afterActionDelay);
        _unanswered.Remove(effect);
        Answer(effect);
    }

    private void Answer(Effect effect)
    {
        switch (effect)
        {
            case Effect.Bomb: Answer(TrapType.Damage); break;
            case Effect.Debuff: Answer(TrapType.Debuff); break;
            case Effect.Freeze: Answer(TrapType.Freeze); break;
            case Effect.Heal: Answer(PartyBoosterType.Heal); break;
            case Effect.DebuffClear: Answer(PartyBoosterType.DebuffClear); break;
            case Effect.Buff: Answer(PartyBoosterType.Buff); break;
            case Effect.Antifreeze: Answer(PartyBoosterType.Antifreeze); break;
        }
    }

    private static void Answer(TrapType trap) => TrapEvent.Trigger(EventStage.End, trap, null);

    private void Answer(PartyBoosterType booster) =>
        PartyBoostEvent.Trigger(EventStage.End, booster, PartyBoosterSource.None, Node.Position);

    /// <summary>
    /// Switches body, brain, skills and health bar together, so both directions must touch the same
    /// parts. Thawing restores the layer that Initialize stored. Upgrade also calls this, to thaw a
    /// unit without any delay.
    /// </summary>
    private void SetFrozen(bool frozen)
    {
        _character?.Condition.Change(frozen ? CharacterCondition.Frozen : CharacterCondition.Normal);
        _controller?.Enabled = !frozen;
        _controller?.Pinned = frozen;
        _character?.Brain?.Enabled = !frozen;
        Node.Layer = frozen ? Layers.Default : _layer;
        skillRoot?.Active = !frozen;
        _healthBar?.Enabled = !frozen;
    }
}
