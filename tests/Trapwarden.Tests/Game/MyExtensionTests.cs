/*
 * Checks the extension methods for short numbers, durations, random elements and damage lists by
 * calling them on small inputs with known results.
 */
using System.Globalization;

namespace Trapwarden.Tests;

public sealed class MyExtensionTests
{
    /// <summary>
    /// The suffix follows the unrounded value: 999999 / 1000 is 999.999, which prints as 1000.00K
    /// and not as 1.00M. Negative numbers stay unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(12345, "12.35K")]
    [InlineData(999999, "1000.00K")]
    [InlineData(2500000, "2.50M")]
    [InlineData(-2000, "-2000")]
    public void ShortNumbers(int value, string expected) => Assert.Equal(
        expected.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), value.ToShortString());

    /// <summary>
    /// 5400 seconds are 90 minutes. The clock text drops the full hour and leaves 30:00, while
    /// ToTime counts in hours and gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", 59)]
    [InlineData(90, "01:30", 1.5f)]
    [InlineData(5400, "30:00", 1.5f)]
    public void Durations(int seconds, string clock, float inLargestUnit) =>
        Assert.Equal((clock, inLargestUnit), (seconds.To_MinSec_Time(), seconds.ToTime()));

    [Fact]
    public void ARandomElementAvoidsTheExceptionsOrIsPhysical()
    {
        using var host = new TestHost();
        var all = Enum.GetValues<Element>();
        Assert.Equal(Element.Fire, Element.Fire.RandomIfAnyExcept(all));
        // Only Dark is left to choose, which makes the random result predictable.
        Assert.Equal(Element.Dark, Element.Any.RandomIfAnyExcept(all.Except([Element.Any, Element.Dark])));
        Assert.Equal(Element.Physical, Element.Any.RandomIfAnyExcept(all));
    }

    [Fact]
    public void ADamageListKeepsOneEntryForEachTypeThatHurts()
    {
        DamageType fire = new(), water = new();
        List<TypedDamage> entries = [];
        // Fire enters with 3 and leaves again with the final 0. Water's 5 replaces its 4 instead
        // of adding up to 9, and the null type is ignored, so one entry remains.
        foreach (var (type, damage) in new[] { (fire, 0), (fire, 3), (water, 4), (water, 5), (null, 6), (fire, 0) })
        {
            entries.ManageEntry(type, damage);
        }

        Assert.Equal([(water, 5, 5)], entries.Select(entry => (entry.Type, entry.MinDamage, entry.MaxDamage)));
    }
}
