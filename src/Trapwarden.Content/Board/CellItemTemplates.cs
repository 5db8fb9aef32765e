/*
 * Builds the templates for the contents of a cell: traps, units and chests. Each method returns a
 * Template whose delegate assembles an inactive node, its pictures and its feedback, and adds the
 * component that uses them. The tables at the top supply icons and sounds by type, Found is the
 * shared reveal of units and chests, and RisingBooster makes the icon that leaves a chest. The
 * particles come from the one BoardEffects passed in, so the items own none.
 */
namespace Trapwarden.Content;

/// <summary>What can lie under a cover. A trap stays in sight; a unit or a chest makes way for the number.</summary>
internal static class CellItemTemplates
{
    /// <summary>
    /// One row for each trap type that a cell can show. The single and the "All" variants share a
    /// sound and differ in their icon.
    /// </summary>
    private static readonly (TrapType Type, Sprite Icon, Sound Sound)[] Traps =
    [
        (TrapType.Alarm, Icons.TrapAlarm, Sounds.Alarm),
        (TrapType.Debuff, Icons.TrapDebuff, Sounds.Curse),
        (TrapType.DebuffAll, Icons.TrapDebuffAll, Sounds.Curse),
        (TrapType.Damage, Icons.TrapDamage, Sounds.Bomb),
        (TrapType.DamageAll, Icons.TrapDamageAll, Sounds.Bomb),
        (TrapType.Freeze, Icons.TrapFreeze, Sounds.Freeze),
    ];

    /// <summary>
    /// Chest makes one rising icon per entry, so a booster type without an entry here has no
    /// template in boosterPrefabs.
    /// </summary>
    private static readonly Dictionary<PartyBoosterType, Sprite> BoosterIcons = new()
    {
        [PartyBoosterType.Heal] = Icons.BoosterHeal,
        [PartyBoosterType.Silencer] = Icons.BoosterSilencer,
        [PartyBoosterType.RandomCellOpener] = Icons.BoosterCellOpener,
        [PartyBoosterType.Shield] = Icons.BoosterShield,
        [PartyBoosterType.DebuffClear] = Icons.BoosterDebuffClear,
        [PartyBoosterType.Buff] = Icons.BoosterBuff,
        [PartyBoosterType.Antifreeze] = Icons.BoosterAntifreeze,
    };

    public static Template<CellItem> Trap(BoardEffects effects) => new("CellTrap", () =>
    {
        var node = new Node { Active = false };
        node.Picture("Scorch", BoardArt.Scorch, 1.2f);
        // Starts without a sprite, because one template serves all the trap types; the sprite for
        // each type waits in trap.options.
        var image = node.Picture("Icon", null, 0.82f);
        var trap = new CellTrap
        {
            image = image,
            blockFeedback = node.Feedback(
                new FadeStep(image, 1, 0.4f, 0.4f),
                new CallStep(() => effects.Sparkle.PlayAt(node.Position))),
        };

        // Gives the item a feedback for each type, all acting on the same image. The loop
        // variables are new in each round, so each feedback keeps its own sound.
        foreach (var (type, icon, sound) in Traps)
        {
            trap.options[type] = new CellTrapData
            {
                sprite = icon,
                feedback = node.Feedback(
                    new SoundStep(sound),
                    new CameraShakeStep(0.25f, 0.3f),
                    new CallStep(GoOff),
                    ScaleStep.Punch(image.Node, 1.6f, 0.45f)),
            };
        }

        return node.Add(trap);

        // Reads the position when the trap goes off, not when the item is built, so the smoke and
        // the shock appear where the cell is by then.
        void GoOff()
        {
            effects.Smoke.PlayAt(node.Position);
            effects.Shock.PlayAt(node.Position);
        }
    });

    public static Template<CellItem> Unit(AllUnitsData units, BoardEffects effects) => new("CellUnit", () =>
    {
        var node = new Node { Active = false };
        // Plate and portrait share this child so that the reveal can shrink both at once while the
        // item's own node keeps its scale.
        var body = node.Child("Body");
        body.Picture("Plate", BoardArt.UnitPlate, 1.1f);
        return node.Add(new CellUnit
        {
            units = units,
            image = body.Picture("Portrait", BoardArt.UnknownUnit, 0.9f),
            activateFeedback = Found(body, Sounds.UnitFound, effects),
        });
    });

    public static Template<CellItem> Chest(BoardEffects effects)
    {
        // Made once per call, outside the delegate, so the chests that come from one template
        // share these booster templates.
        var boosters = BoosterIcons.ToDictionary(entry => entry.Key, entry => RisingBooster(entry.Value));
        return new("CellChest", () =>
        {
            var node = new Node { Active = false };
            var image = node.Picture("Chest", BoardArt.Chest, 0.95f);
            return node.Add(new CellChest
            {
                image = image,
                boosterPrefabs = boosters,
                activateFeedback = Found(image.Node, Sounds.ChestOpen, effects),
            });
        });
    }

    /// <summary>
    /// Swells from 0.6 to 1.15 in 0.18 s, holds until 0.6 s, then shrinks to nothing by 0.82 s. The
    /// second step starts from the scale at which the first ends; keep the two equal or the picture
    /// jumps.
    /// </summary>
    private static FeedbackPlayer Found(Node body, Sound sound, BoardEffects effects) => body.UiFeedback(
        new SoundStep(sound),
        new CallStep(() => effects.Sparkle.PlayAt(body.Position)),
        new ScaleStep(body, 0.6f, 1.15f, 0.18f) { Easing = Ease.OutBack },
        new ScaleStep(body, 1.15f, 0, 0.22f) { Delay = 0.6f, Easing = Ease.InBack });

    /// <summary>The booster's icon rises from its chest, equally large on a board of any size.</summary>
    private static Template<FeedbackPlayer> RisingBooster(Sprite icon) => new("Booster", () =>
    {
        var node = new Node();
        // The sign moves and the node stays where it was placed. Glow and icon both hang below the
        // sign's CanvasGroup, so one fade covers them.
        var sign = node.Child("Sign");
        var look = sign.Add(new CanvasGroup());
        sign.Add(new DrawGroup { SortingLayer = SortingLayers.Effects });
        sign.Picture("Glow", Effects.Glow, 4.5f).Color = Color.Hex(0xfff0b0);
        sign.Picture("Icon", icon, 2.4f);
        // The rise takes 1 s and the fade runs from 0.85 to 1.15 s, so the icon is still fading
        // for a moment after it has stopped.
        return node.Add(new FeedbackPlayer(
            ScaleStep.PopIn(sign, 0.35f),
            new MoveStep(sign, Vector2.Zero, new Vector2(0, 3.2f), 1f),
            new FadeStep(look, 1, 0, 0.3f) { Delay = 0.85f })
        {
            // Plays by itself once enabled and destroys its node at the end, so whoever creates a
            // booster icon has nothing to start or clean up.
            PlayOnEnable = true,
            OnFinished = node.Destroy,
        });
    });
}
