/*
 * Start runs a fixed list of errands on the main screen, from claiming rewards to opening the
 * level, and drops the rest as soon as that screen is left. Settle clears popups after steps that
 * may open them, so that the next tap finds its target. What gets unlocked, upgraded and fielded
 * follows one order of favourites, drawn once per instance. The frugal style still claims,
 * collects and unlocks, but skips upgrades, skills and items.
 */
namespace Trapwarden.Playtest;

/// <summary>Does on the main screen what a player does between two levels, and starts the next one.</summary>
internal sealed class Steward
{
    private const float SecondsForAStart = 600;

    private readonly GameRun _game;
    private readonly Hand _hand;
    private readonly PlayStyle _style;
    private readonly List<UnitData> _favourites;

    public Steward(GameRun game, Hand hand, PlayStyle style, RandomSource random)
    {
        (_game, _hand, _style) = (game, hand, style);

        // Each seed has its own taste, so that many seeds try every unit.
        _favourites = [.. game.Catalogue.Units.units.OrderBy(_ => random.Value())];
    }

    /// <summary>How often a start had to wait for energy.</summary>
    public int EnergyWaits { get; private set; }

    /// <summary>
    /// Worked out anew at each read, so a favourite that has just been unlocked can push a later
    /// one out of the party.
    /// </summary>
    private List<UnitData> Party => [.. _favourites.Where(unit => unit.Unlocked).Take(_game.Catalogue.Units.partySize)];

    public void ClaimRewards()
    {
        Settle();
        foreach (var level in _game.Catalogue.Levels.Where(level => level.State == LevelState.Passed))
        {
            if (_hand.TryTap($"{level.Name}/Chest"))
            {
                Settle();
            }
        }
    }

    /// <summary>Spends what there is to spend and starts a level. The tutorial may start it sooner.</summary>
    public void Start(LevelData level)
    {
        Action[] errands = [ClaimRewards, CollectGifts, TendUnits, TendCitadel, () => GoTo(level)];
        // TakeWhile is lazy, so the scene is checked before each errand and not just once.
        foreach (var errand in errands.TakeWhile(_ => _game.IsIn(SceneName.Main)))
        {
            errand();
        }

        if (!_game.TryRunUntil(() => _game.IsIn(SceneName.Level), limitSeconds: 5))
        {
            throw _hand.Stalled($"{level.Name} did not start");
        }
    }

    /// <summary>Closes what opens by itself and follows the tutorial, until the screen stays quiet.</summary>
    private void Settle()
    {
        // Four looks in a row without a tap, 1.6 seconds in all, count as quiet. A tap sets the
        // count to -1, which the loop's increment turns into 0, and the fiftieth tap gives up.
        for (int quiet = 0, taps = 0; quiet < 4 && _game.IsIn(SceneName.Main); quiet++)
        {
            _hand.Pause(0.4f);
            if (_hand.TryTap("RewardPopup/Collect", "Ok")
                || (_style != PlayStyle.Frugal && _hand.TryFollowTutorial())
                || _hand.TryTap("PartyPopup/Close"))
            {
                quiet = ++taps < 50 ? -1 : throw _hand.Stalled("the screen never comes to rest");
            }
        }
    }

    private void CollectGifts()
    {
        if (_hand.TryTap("BattlePage/Daily"))
        {
            // The targets are listed before the first tap, so what a tap opens or removes doesn't
            // change which days are tried.
            var days = _game.Interface.FindTapTargets()
                .FindAll(target => target.Matches($"Days/{target.Control.Name}"));
            days.ForEach(day => _hand.TapWorld(_game.Camera.ScreenToWorld(day.Position)));
            _hand.TryTap("RewardPopup/Collect");
            _hand.TryTap("DailyPopup/Close");
            Settle();
        }
    }

    private void CollectProduction()
    {
        _hand.Tap("BattlePage/Mine");
        _hand.Tap("IdlePopup/Collect");
        Settle();
    }

    private void TendUnits()
    {
        if (!_hand.TryTap("UnitsTab"))
        {
            return;
        }

        // Unlocking comes before the party is read below, so that new units can be upgraded in the
        // same visit.
        foreach (var unit in _favourites.FindAll(unit => unit.State == UnitState.ReadyToBeUnlocked))
        {
            _hand.TryTap($"Roster/{unit.Name}");
            _hand.Tap("UnlockUnit");
        }

        // The lowest level goes first and so has first call on the money. The list is fixed before
        // any upgrade, since upgrades change the levels it is sorted by.
        foreach (var unit in _style == PlayStyle.Frugal ? [] : Party.OrderBy(unit => unit.Level).ToList())
        {
            _hand.TryTap($"Roster/{unit.Name}");
            TapWhileOffered("UpgradeUnit");
            _hand.Tap("Skills");
            TapWhileOffered("Learn");
            _hand.Tap("SkillsPopup/Close");
            // Only the most favoured unlocked unit is given the spare items.
            if (unit == Party[0])
            {
                WearSpareItems();
            }
        }
    }

    private void WearSpareItems()
    {
        foreach (var item in _game.Catalogue.Items.GetByOwner(ItemOwner.Inventory))
        {
            _hand.Tap($"{item.itemType}Slot");
            _hand.Tap("Equip");
        }
    }

    /// <summary>One upgrade for each part in turn, the citadel first, as long as anything can be paid for.</summary>
    private void TendCitadel()
    {
        if (_style == PlayStyle.Frugal || !_hand.TryTap("CitadelTab"))
        {
            return;
        }

        var citadel = _game.Catalogue.Citadel;
        // Row 1, index 2 gives "TurretPlace12". The query runs again on each pass below, so a row
        // that an upgrade makes available joins in the next pass.
        var turrets = citadel.turrets.Index().Where(row => citadel.IsRowAvailable(row.Index))
            .SelectMany(row => row.Item.Select((_, index) => $"TurretPlace{row.Index}{index}"));
        // Count visits every place even after a success, which gives each one upgrade per pass.
        // Passes that make 3, 1 and 0 upgrades end the loop at the third.
        while (turrets.Prepend("CitadelPlace").ToList().Count(TryUpgrade) > 0)
        {
        }

        bool TryUpgrade(string place)
        {
            // The result is ignored on purpose: only a tap on the upgrade button counts as
            // progress.
            _hand.TryTap(place);
            return _hand.TryTap("UpgradeCitadel");
        }
    }

    private void GoTo(LevelData level)
    {
        _hand.TryTap("BattleTab");
        // Pages in one direction only, until the location on show holds the level.
        while (_game.Catalogue.Locations.Current?.levels.Contains(level) != true)
        {
            _hand.Tap("NextLocation");
        }

        _hand.TryTap($"{level.Name}/Pick");
        _hand.Tap("Play");
        // The energy popup means that the start was refused. Each refusal adds one wait, collects
        // what the mine has made meanwhile and tries again, as often as it takes.
        while (_hand.TryTap("EnergyPopup/Close"))
        {
            EnergyWaits++;
            _hand.Pause(SecondsForAStart);
            CollectProduction();
            _hand.Tap("Play");
        }

        if (_hand.CanTap("PartyPopup/Close"))
        {
            // Units that don't belong leave first, which frees their places for those tapped on
            // the bench next. TryTap passes over units that are already where they should be.
            _favourites.Except(Party).ToList().ForEach(unit => _hand.TryTap($"Party/{unit.Name}"));
            Party.ForEach(unit => _hand.TryTap($"Bench/{unit.Name}"));
            _hand.Tap("Go");
        }
    }

    private void TapWhileOffered(string path)
    {
        while (_hand.TryTap(path))
        {
        }
    }
}
