/*
 * Changes saves at random and checks that the game either plays on with them or sets them aside
 * whole. One test alters a sound save once per start and looks at the catalogue alone. The other
 * piles up many changes that still load, then taps through the screens and into a battle.
 * SwapValue and Damage make the changes, and the random sources get fixed seeds, so that a failing
 * case can be run again.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Trapwarden.Tests;

public sealed partial class MutatedSaveTests
{
    /// <summary>
    /// Each entry is a JSON value in itself, so putting it in place of a whole value keeps the file
    /// well formed. Among them are the limits of int and long, and 1e39, which is beyond the range
    /// of a float.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "-1", "0", "1", "2", "3", "5", "100", "2147483647", "-2147483648", "3155378975999999999",
        "9223372036854775807", "-9223372036854775808", "1e39", "null", "false", "\"Knight\"", "\"\"", "[]", "{}",
    ];

    [Theory]
    [InlineData(SaveFileFormat.Json, 700)]
    [InlineData(SaveFileFormat.Binary, 300)]
    public void AMutatedSaveLoadsIntoAPlayableGameOrIsSetAsideWhole(SaveFileFormat format, int count)
    {
        using var folder = new TempFolder();
        var path = SaveHost.SavePath(folder);
        using (var run = new SaveHost(folder, format))
        {
            run.MakeProgress();
            run.Quit();
        }

        var (sound, random, setAside) = (File.ReadAllBytes(path), new RandomSource(count), 0);
        for (var i = 0; i < count; i++)
        {
            // With JSON, each eighth file is damaged and the others get a new value: of 700, 88
            // are damaged and 612 swapped. Binary files are all damaged. The change starts from
            // the sound bytes each time, so changes don't add up.
            var mutated = format == SaveFileFormat.Json && i % 8 > 0 ? SwapValue(sound, random) : Damage(sound, random);
            File.WriteAllBytes(path, mutated);
            using var run = new SaveHost(folder, format);

            AssertPlayable(run.Catalogue);
            // Without a copy, the live file must still hold the mutated bytes. With one, the copy
            // must hold them, and with two SingleOrDefault throws.
            Assert.Equal(mutated, File.ReadAllBytes(run.Copies.SingleOrDefault(path)));
            setAside += run.Copies.Length;
            // Clears the copies away so that the next start counts only its own.
            Array.ForEach(run.Copies, File.Delete);
        }

        // Guards against a test that proves nothing because nearly all files are refused or nearly
        // all accepted. For 700 files the range is 70 to 630.
        Assert.InRange(setAside, count / 10, count * 9 / 10);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ASaveMutatedAllOverCanBeShownOnEveryScreenAndPlayed(int seed)
    {
        using var folder = new TempFolder();
        using (var run = new SaveHost(folder))
        {
            run.MakeProgress();
            run.Catalogue.Levels.Take(7).ToList().ForEach(level => level.SetPassed());
            run.Catalogue.Locations.UpdateState();
            run.Catalogue.Units.units[1].SetState(UnitState.Available);
            run.Quit();
            // Comes after Quit, which would otherwise write over the changes.
            MutateButKeepLoadable(folder, new RandomSource(seed), swaps: 150);
        }

        using var game = TestGame.OnTab("BankTab", configure: folder.Use);
        // Setting a save aside logs a warning, so an empty list shows that the mutated save is the
        // one in play.
        Assert.Empty(game.Logged(LogLevel.Warning));
        VisitEveryScreen(game);
        PlayIntoBattle(game);
    }

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 8)];

    private static void VisitEveryScreen(TestGame game)
    {
        Visit(game, "UnitsTab");
        game.Catalogue.Units.units.ForEach(unit => Visit(game, $"Roster/{unit.Name} UpgradeUnit?"));
        Visit(game, "Roster/Knight Skills? Learn? Close? Attributes? Close? RingSlot? Close?");
        Visit(game, "CitadelTab UpgradeCitadel? TurretPlace00 UpgradeCitadel?");
        Visit(game, "BattleTab Enemies Close Daily Day? RewardPopup/Collect? Close");
        Visit(game, "Mine IdlePopup/Collect? RewardPopup/Collect? Close?");
    }

    /// <summary>Taps the controls in turn. One with a question mark may be out of reach with this save.</summary>
    private static void Visit(TestGame game, string controls)
    {
        // The filter is lazy, so CanTap is asked only after the controls before it have been
        // tapped. Asked in advance, a "Close?" would be judged before its popup had opened.
        foreach (var control in controls.Split(' ').Where(name => !name.EndsWith('?') || game.CanTap(name[..^1])))
        {
            game.Tap(control.TrimEnd('?'));
            game.Run(1);
        }
    }

    private static void PlayIntoBattle(TestGame game)
    {
        game.SetBalance(ResourceType.Energy, game.Catalogue.Units.energyPrice);
        // Recording starts before the first tap, so that the Ready event can't be missed.
        var boards = game.Record<BoardEvent>();
        Visit(game, "Play");
        // A mutated save may leave the party empty, and then the first available unit is taken
        // from the bench.
        if (game.Catalogue.Units.Get(UnitListType.Selected) is [])
        {
            game.Tap($"Bench/{game.Catalogue.Units.Get(UnitListType.Available)[0].Name}");
        }

        Visit(game, "Go?");
        game.RunUntil(() => boards.Exists(board => board.Type == BoardEventType.Ready));
        game.Catalogue.Units.Get(UnitListType.Selected).ForEach(game.Find<PlayerParty>().CreateUnit);
        game.Find<LevelStageManager>().SetState(LevelStageState.Battle);
        game.Run(10);
    }

    private static void MutateButKeepLoadable(TempFolder folder, RandomSource random, int swaps)
    {
        var (path, files) = (SaveHost.SavePath(folder), new SaveLoadManager(folder.Path));
        for (var swap = 0; swap < swaps; swap++)
        {
            var before = File.ReadAllBytes(path);
            File.WriteAllBytes(path, SwapValue(before, random));
            // A change that makes loading throw is taken back, so the ones that load add up over
            // the swaps. Load only reads the data here and doesn't apply it to the assets.
            if (Record.Exception(() => files.Load<GameData>("GameSettings.bin", "Settings")) is not null)
            {
                File.WriteAllBytes(path, before);
            }
        }
    }

    private static void AssertPlayable(Catalogue catalogue)
    {
        var (location, roster, wallet) = (catalogue.Locations.Current, catalogue.Units, catalogue.Resources);
        Assert.NotNull(location?.Current);
        Assert.NotEqual(LocationState.Locked, location.State);
        Assert.InRange(roster.Get(UnitListType.Selected).Count, 0, roster.partySize);
        Assert.True(roster.Get(UnitListType.Selected).Count > 0 || roster.Get(UnitListType.Unlocked).Count > 1);
        Assert.All(roster.units, unit => Assert.True(unit.CardBalance >= 0 && unit.GetUpgradeSoftPrice() > 0));
        Assert.All(wallet.resources.Values, resource => Assert.True(resource.Value >= 0));
        Assert.True(wallet.ProductionTimeSpan > TimeSpan.FromDays(-367));
        Assert.True(catalogue.Citadel.HP > 0);
        // These two come last because they change the rewards. They have no assertion, as it is
        // enough that they don't throw.
        catalogue.DailyRewards.OpenNextDay();
        catalogue.DailyRewards.Claim(1);
    }

    private static byte[] SwapValue(byte[] json, RandomSource random)
    {
        var text = Encoding.UTF8.GetString(json);
        var value = random.Pick(JsonValue().Matches(text));
        // Works by position, so that only the chosen match changes and not an equal value
        // elsewhere.
        var mutated = text.Remove(value.Index, value.Length).Insert(value.Index, random.Pick(OddValues));
        return Encoding.UTF8.GetBytes(mutated);
    }

    private static byte[] Damage(byte[] file, RandomSource random)
    {
        var at = random.Range(0, file.Length);
        // One time in five the file is cut at the chosen place, which leaves it empty if that is
        // 0. Otherwise one byte is replaced and the length stays the same.
        return random.Range(0, 5) == 0 ? file[..at] : [.. file[..at], (byte)random.Range(0, 256), .. file[(at + 1)..]];
    }

    /// <summary>
    /// Matches numbers after a colon, bracket or comma, but strings, booleans, empty arrays and
    /// innermost objects only after a colon, which leaves the keys alone. It expects JSON without
    /// spaces. Of 1.5 it takes only the 1, so a swap can give -1.5 or the malformed null.5.
    /// </summary>
    [GeneratedRegex("""(?<=[:\[,])-?\d+|(?<=:)("[^"]*"|true|false|\[\]|\{[^{}]*\})""")]
    private static partial Regex JsonValue();
}
