using Trapwarden.Playtest;

namespace Trapwarden.Tests;

/// <summary>The tick for a goal, with its rays and its words: after a battle it leaves the party in view.</summary>
public sealed class PraiseTests
{
    private const float TickSize = 190;

    [Fact]
    public void AfterEachBattleOfTheFirstLevelsThePraiseHidesNoUnitAndAfterEachBoardTheRouletteCoversIt()
    {
        using var folder = new TempFolder();
        using var game = new GameRun(new HostOptions(folder.Path, Seed: 1));
        var watch = new PraiseWatch(game, game.Catalogue);
        game.Stepped += watch.Look;

        var player = new CampaignPlayer(game, seed: 1);
        var levels = game.Catalogue.Levels.Take(2).ToList();
        levels.ForEach(level => player.Play(level));

        watch.AssertAllWell();
        var stages = levels.SelectMany(level => level.stages.Select((_, index) => $"{level.Name} {index + 1}"));
        Assert.Equal(stages, watch.Battles);
    }

    /// <summary>
    /// Knights end a fight in the party's box, where those of the first levels end theirs, lower, and as far down the
    /// field as merged units of the last land go after a boss. Archers stay in the box. Only where the praise can't
    /// stand below them at its full size does it shrink, and never below half: where even that leaves it no room, it
    /// stands over them in the empty field.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(-1, true)]
    [InlineData(-4, false)]
    [InlineData(-7.5f, false)]
    [InlineData(-12, false)]
    public void WhereverKnightsEndAFightThePraiseStandsBelowThemClearOfTheBannerAndTheBottomBar(float feet, bool full)
    {
        using var game = InBattle(new(-2, feet), new(-4, 10), new(1.5f, feet + 0.8f), new(3.5f, 9));
        var watch = new PraiseWatch(game, game.Catalogue);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        watch.Run(5);

        watch.AssertAllWell();
        Assert.Equal(["Meadow1 1"], watch.Battles);
        Assert.True(watch.BannersSeen > 0);
        Assert.Equal(full, watch.LastTick > TickSize - 1);
        Assert.True(watch.LastTick > (TickSize / 2) - 1, $"The tick is {watch.LastTick} wide.");
    }

    /// <summary>
    /// Knights spread down the field, and an archer between them and the box, leave the praise no place, even at half
    /// its size, that hides none of them: it hides one.
    /// </summary>
    [Fact]
    public void WhereTheFieldLeavesNoRoomThePraiseHidesTheFewestUnits()
    {
        using var game = InBattle(new(-1.5f, -9), new(0, 1.5f), new(1.5f, -3), new(3.5f, 9));
        var watch = new PraiseWatch(game, game.Catalogue);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        watch.Run(5);

        Assert.True(watch.LastTick > (TickSize / 2) - 1, $"The tick is {watch.LastTick} wide.");
        watch.AssertAllWell(hidden: 1);
    }

    /// <summary>A fallen knight lies where it fell until the level ends: the praise stands as though it weren't there.</summary>
    [Fact]
    public void AKnightThatFellOnTheFieldLeavesThePraiseWhereItStandsAtItsFullSize()
    {
        using var game = InBattle(new(-1.5f, 6), new(-4, 10), new(1.5f, -3), new(3.5f, 9));
        var fallen = game.Units[2];
        fallen.Node.Get<Health>()!.Damage(100_000, fallen.Node, Vector2.Zero);
        game.Run(0.5f);
        Assert.True(fallen.IsDead);

        var watch = new PraiseWatch(game, game.Catalogue);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        watch.Run(5);

        watch.AssertAllWell();
        Assert.True(fallen.Node.IsLive);
        Assert.True(watch.LastTick > TickSize - 1, $"The tick is {watch.LastTick} wide.");
    }

    /// <summary>
    /// Where the first battle pushed the praise down and small, the next board's praise is again the roulette's to
    /// cover, and the next battle's stands again below the units where they are.
    /// </summary>
    [Fact]
    public void ThePraiseOfEachStageStandsWhereItsOwnStageWantsIt()
    {
        using var game = TestGame.InLevel(". . D", game =>
        {
            game.CurrentLevel.stages = [game.StageOf(". . D"), game.StageOf(". . D")];
            game.CurrentLevel.stages.ForEach(stage => stage.enemyData = new EnemyGenerationData());
        });
        game.Find<PlayerParty>().CreateUnit(game.Catalogue.Unit("Knight"));
        game.Run(0.5f);
        var watch = new PraiseWatch(game, game.Catalogue);
        game.TapCell(0, 0);
        game.RunUntil(LevelStageState.Battle, EventStage.End);
        game.Units[0].Node.Position = new Vector2(0, -4);
        game.Run(0.5f);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        watch.Run(5);
        Assert.True(watch.LastTick < TickSize - 1, $"The tick is {watch.LastTick} wide.");

        game.RunUntilBoardIsReady();
        game.Units[0].Node.Position = new Vector2(0, -1);
        var roulettes = watch.RoulettesSeen;
        game.TapCell(0, 0);
        watch.Run(4);
        Assert.True(watch.RoulettesSeen > roulettes);

        game.RunUntil(LevelStageState.Battle, EventStage.End);
        game.Units[0].Node.Position = new Vector2(0, 6);
        game.Run(0.5f);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        watch.Run(5);

        watch.AssertAllWell();
        Assert.Equal(["Meadow1 1", "Meadow1 2"], watch.Battles);
        Assert.True(watch.LastTick > TickSize - 1, $"The tick is {watch.LastTick} wide.");
    }

    /// <summary>As a merged unit may stand where one of the three stood, out on the field.</summary>
    [Fact]
    public void AfterABoardThePraiseStaysWhereTheRouletteCoversItThoughAUnitStandsOnTheField()
    {
        using var game = TestGame.InLevel(". . D");
        game.Find<PlayerParty>().CreateUnit(game.Catalogue.Unit("Knight"));
        game.Run(0.5f);
        game.Units[0].Node.Position = new Vector2(0, -1);

        var watch = new PraiseWatch(game, game.Catalogue);
        game.TapCell(0, 0);
        watch.Run(4);

        watch.AssertAllWell();
        Assert.True(watch.RoulettesSeen > 0);
    }

    /// <summary>A battle of the first level without enemies, with two knights and two archers standing there.</summary>
    private static TestGame InBattle(params Vector2[] places)
    {
        var game = TestGame.InLevel(
            ". . D", game => game.CurrentLevel.stages[0].enemyData = new EnemyGenerationData());
        var party = game.Find<PlayerParty>();
        foreach (var name in new[] { "Knight", "Archer", "Knight", "Archer" })
        {
            party.CreateUnit(game.Catalogue.Unit(name));
            game.Run(0.2f);
        }

        game.TapCell(0, 0);
        game.RunUntil(LevelStageState.Battle, EventStage.End);
        foreach (var (unit, place) in game.Units.Zip(places))
        {
            unit.Node.Position = place;
        }

        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// The parts of the living units' figures, and their bars and badges, each with its unit. A fallen unit's parts are
    /// its own, and left out.
    /// </summary>
    private static IEnumerable<(Unit Unit, Rect Area)> UnitPictures(Host game, List<(string Name, Rect Area)> pictures)
    {
        var units = game.Scenes.Root.GetAllBelow<Unit>();
        Vector2 Overhead(Unit unit) => game.Camera.WorldToScreen(unit.overhead!.Position);
        float Apart(Unit unit, Vector2 point) => Vector2.Distance(
            point, Vector2.Clamp(point, game.Camera.WorldToScreen(unit.Node.Position), Overhead(unit)));
        foreach (var (name, area) in pictures)
        {
            // Enemies have bars too: one belongs to a unit only within a unit of the point over its figure.
            var nearest = units.MinBy(unit => Apart(unit, area.Center));
            if (nearest is { IsDead: false } && (name.StartsWith("Heroes/", StringComparison.Ordinal)
                || (name is "Effects/bar-back" or "Effects/grade-badge"
                    && Vector2.Distance(Overhead(nearest), area.Center) < Screen.PerWorldUnit)))
            {
                yield return (nearest, area);
            }
        }
    }

    private static bool IsSeen(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Active || above.Get<CanvasGroup>() is { Opacity: <= 0 })
            {
                return false;
            }
        }

        return true;
    }

    private static bool Meet(Rect rect, Rect other) => rect.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>Looks at each frame in which the praise is seen, and notes each fault once for each stage.</summary>
    private sealed class PraiseWatch
    {
        private static readonly string[] BottomBar = ["Charges", "Loot", "Speed"];

        private readonly PictureRecorder _recorder = new();
        private readonly HeadlessHost _game;
        private readonly Catalogue _catalogue;
        private readonly SortedSet<string> _faults = [];
        private readonly Dictionary<Unit, string> _hidden = [];
        private LevelStageStateEvent _state;
        private string? _shown;

        public PraiseWatch(HeadlessHost game, Catalogue catalogue)
        {
            (_game, _catalogue) = (game, catalogue);
            game.Bus.Subscribe<LevelStageStateEvent>(e => _state = e);
        }

        /// <summary>The stages, by level and number, after whose battles the praise was seen.</summary>
        public List<string> Battles { get; } = [];

        /// <summary>In how many frames the stage-complete banner was seen under the praise.</summary>
        public int BannersSeen { get; private set; }

        /// <summary>The width of the tick as it was last seen after a battle, once it had stopped growing.</summary>
        public float LastTick { get; private set; }

        /// <summary>In how many frames the roulette stood wholly shown over the praise.</summary>
        public int RoulettesSeen { get; private set; }

        /// <summary>Steps the game, and looks at each frame.</summary>
        public void Run(float seconds)
        {
            for (var frames = 0; frames < seconds / HeadlessHost.FrameSeconds; frames++)
            {
                _game.Step();
                Look();
            }
        }

        public void Look()
        {
            var praise = _game.Scenes.CurrentName == nameof(SceneName.Level) ? _game.Scenes.Root.Find("Praise") : null;
            if (praise is null || !IsSeen(praise) || _state.Data is not { } data)
            {
                _shown = null;
                return;
            }

            var stage = $"{_catalogue.Locations.Current!.Current!.Name} {data.StageIndex + 1}";
            var afterBattle = _state.State is LevelStageState.Battle or LevelStageState.Complete;
            if (_shown != stage + afterBattle)
            {
                _shown = stage + afterBattle;
                if (afterBattle)
                {
                    Battles.Add(stage);
                }
            }

            var shape = PraiseShape.Of(praise);
            if (afterBattle)
            {
                LookAfterBattle(stage, shape);
            }
            else
            {
                var roulette = _game.Scenes.Root.Find("ClearBonus")!;
                if (roulette.Get<CanvasGroup>()!.Opacity >= 1)
                {
                    RoulettesSeen++;
                    if (roulette.Find("Sheet")!.Box!.ScreenRect.Intersect(shape.Tick) != shape.Tick)
                    {
                        _faults.Add($"{stage}: the roulette leaves the tick in view");
                    }
                }
            }
        }

        /// <param name="hidden">How many units the praise may hide, where the field leaves it no room.</param>
        public void AssertAllWell(int hidden = 0)
        {
            List<string> faults = _hidden.Count == hidden
                ? [.. _faults]
                : [$"{_hidden.Count} units hidden, not {hidden}", .. _hidden.Values, .. _faults];
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }

        private void LookAfterBattle(string stage, PraiseShape shape)
        {
            LastTick = shape.Tick.Width;
            _recorder.Pictures.Clear();
            _game.Draw(_recorder);
            foreach (var (unit, area) in UnitPictures(_game, _recorder.Pictures))
            {
                if (shape.Covers(area))
                {
                    _hidden.TryAdd(unit, $"{stage}: the praise hides {unit.Name} at {unit.Node.Position}");
                }
            }

            var banners = _game.Scenes.Root.GetBelow<GameNotificationManager>()!.Node.Children;
            var complete = banners.FirstOrDefault(banner => banner.Active
                && banner.Get<GameNotification>() is { NotificationType: GameNotificationType.StageComplete });
            if (complete is null || !IsSeen(complete))
            {
                return;
            }

            BannersSeen++;
            var ribbon = complete.GetBelow<Label>()!.Node.Parent!.Box!.ScreenRect;
            if (Meet(ribbon, shape.Words))
            {
                _faults.Add($"{stage}: the banner crosses the words");
            }

            foreach (var name in BottomBar)
            {
                if (Meet(ribbon, _game.Scenes.Root.Find(name)!.Box!.ScreenRect))
                {
                    _faults.Add($"{stage}: the banner crosses the {name}");
                }
            }
        }
    }

    /// <summary>Where the praise is drawn on the screen: its rays are a disc.</summary>
    private readonly record struct PraiseShape(Vector2 Center, float Radius, Rect Tick, Rect Words)
    {
        public static PraiseShape Of(Node praise)
        {
            // Asking for the area first lays out what has moved.
            var rays = praise.Find("Rays")!;
            var area = rays.Box!.Rect;
            var toScreen = rays.WorldMatrix * Host.Current.Camera.View;
            return new PraiseShape(
                Vector2.Transform(area.Center, toScreen),
                Vector2.TransformNormal(new Vector2(area.Width / 2, 0), toScreen).Length(),
                praise.Find("Emblem")!.FindChild("Icon")!.Box!.ScreenRect,
                praise.GetBelow<Label>()!.Box!.ScreenRect);
        }

        public bool Covers(Rect area) =>
            Vector2.Distance(Vector2.Clamp(Center, area.Min, area.Max), Center) < Radius
            || Meet(Tick, area) || Meet(Words, area);
    }
}
