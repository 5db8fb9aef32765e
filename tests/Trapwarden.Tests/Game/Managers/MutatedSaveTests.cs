/*
 * Feeds damaged saves to the game and checks that it stays playable. One sound save is made by a
 * real session, and each round then writes a changed version of it over the same path and opens a
 * new session there. The changed bytes must survive, either in place or in a single copy set
 * aside. The random source is seeded with the number of rounds, so a failure can be repeated.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Trapwarden.Tests;

public sealed partial class MutatedSaveTests
{
    /// <summary>
    /// These go into the JSON text as they stand, which is why the strings bring their own quotes.
    /// A number may thus be replaced by a value of another type.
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
        var path = SaveSession.SavePath(folder);
        using (var session = new SaveSession(folder, format))
        {
            session.MakeProgress();
            session.Quit();
        }

        var (sound, random, setAside) = (File.ReadAllBytes(path), new RandomSource(count), 0);
        for (var i = 0; i < count; i++)
        {
            // Every eighth JSON round damages raw bytes, which makes 88 of the 700, and the others
            // swap one value. A binary save has no text to swap, so it is damaged every time.
            var mutated = format == SaveFileFormat.Json && i % 8 > 0 ? SwapValue(sound, random) : Damage(sound, random);
            File.WriteAllBytes(path, mutated);
            using var session = new SaveSession(folder, format);

            AssertPlayable(session.Catalogue);
            // With no copy set aside, the save itself must still hold the changed bytes. More than
            // one copy makes SingleOrDefault throw and fails the test.
            Assert.Equal(mutated, File.ReadAllBytes(session.Copies.SingleOrDefault(path)));
            setAside += session.Copies.Length;
            // The copies are removed so that the next round counts only its own.
            Array.ForEach(session.Copies, File.Delete);
        }

        // For 700 rounds this allows 70 to 630. Outside that range nearly all saves would be
        // taking the same path, and the other would hardly be tested.
        Assert.InRange(setAside, count / 10, count * 9 / 10);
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
        catalogue.DailyRewards.OpenNextDay();
        catalogue.DailyRewards.Claim(1);
    }

    private static byte[] SwapValue(byte[] json, RandomSource random)
    {
        var text = Encoding.UTF8.GetString(json);
        var value = random.Pick(JsonValue().Matches(text));
        var mutated = text.Remove(value.Index, value.Length).Insert(value.Index, random.Pick(OddValues));
        return Encoding.UTF8.GetBytes(mutated);
    }

    private static byte[] Damage(byte[] file, RandomSource random)
    {
        var at = random.Range(0, file.Length);
        // A draw of 0 cuts the file off, possibly down to nothing. Any other draw replaces one
        // byte and keeps the length.
        return random.Range(0, 5) == 0 ? file[..at] : [.. file[..at], (byte)random.Range(0, 256), .. file[(at + 1)..]];
    }

    /// <summary>
    /// Whole numbers match after a colon, bracket or comma, but the other kinds only after a colon,
    /// so property names are left alone. In {"a":[1,2],"b":"x"} the matches are 1, 2 and "x". There
    /// must be no space after the colon.
    /// </summary>
    [GeneratedRegex("""(?<=[:\[,])-?\d+|(?<=:)("[^"]*"|true|false|\[\]|\{[^{}]*\})""")]
    private static partial Regex JsonValue();
}
