/*
 * Covers units, their skills and items, and the roster that holds them. Prices and attribute
 * values are compared with known points on their curves, while the other tests build small object
 * graphs by hand. The save tests pass a GameData through Load to see which states and items
 * survive. There the items have to be loaded before the roster, because a unit's saved inventory
 * refers to items by name.
 */
namespace Trapwarden.Tests;

public sealed class UnitDataTests
{
    /// <summary>
    /// The last row lies far beyond the int range, so both prices have to saturate there.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 5)]
    [InlineData(2, 1400, 15)]
    [InlineData(4, 2700, 25)]
    [InlineData(5, 3700, 60)]
    [InlineData(9, 10900, 100)]
    [InlineData(20, 73800, 525)]
    [InlineData(50, 1768800, 2805)]
    [InlineData(50000, int.MaxValue, int.MaxValue)]
    public void UpgradePrices(int level, int coins, int cards)
    {
        var unit = new UnitData { Level = level };
        Assert.Equal((coins, cards), (unit.GetUpgradeSoftPrice(), unit.GetUpgradeCardPrice()));
    }

    /// <summary>
    /// Levels 1 to 9 add 10 each, 10 to 19 add 60, 20 to 29 add 110, and level 30 adds 160. The
    /// step into a round level is already the larger one: 190 at level 9, then 250 at level 10.
    /// </summary>
    [Fact]
    public void AnAttributeGrowsFasterEveryTenLevels() => Assert.Equal(
        [100, 110, 190, 250, 310, 790, 900, 2050],
        new[] { 0, 1, 9, 10, 11, 19, 20, 30 }.Select(new AttributeUpgradeData().GetValue));

    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void UpgradingEndsAtLevel99(int level, bool expected)
    {
        var unit = new UnitData { Level = level, State = UnitState.Available, CardBalance = int.MaxValue };
        // The balance is already at its maximum, so these cards must not wrap it to a negative
        // number. If they did, level 98 would be refused for lack of cards.
        unit.AddCards(5);
        Assert.Equal(expected, unit.CanBeUpgraded(int.MaxValue));
    }

    [Fact]
    public void TheCurveCountsForTheOwnElementAndItemsForTheirs()
    {
        var unit = new UnitData { element = Element.Water, attributes = { [Attribute.Power] = new() } };
        var old = new ItemData { attributes = [new(Attribute.Power, Element.Air, MathAction.Add, 50)] };
        unit.AddInventoryItem(old);
        // Both items have the same default type and compete for one slot. The new one pushes out
        // the old, which is returned and goes back to the inventory, so its 50 for Air no longer
        // counts.
        var replaced = unit.AddInventoryItem(new ItemData
        {
            attributes =
            [
                new(Attribute.Power, Element.Fire, MathAction.Add, 7),
                new(Attribute.Power, Element.Water, MathAction.Substract, 10),
                new(Attribute.Power, Element.Water, MathAction.Multiply, 3),
            ],
        });

        Assert.Equal((old, ItemOwner.Inventory), (replaced, old.owner));
        // The curve gives 100 at level 0 and counts for Water, the unit's own element. Taking off
        // 10 leaves 90, and the 7 for Fire bring the sum over the elements to 97.
        Assert.Equal(97, unit.GetAttributeValue(Attribute.Power, Element.Any));
        Assert.Equal(
            new() { [new(Element.Fire, Attribute.Power)] = 7, [new(Element.Water, Attribute.Power)] = 90 },
            unit.GetAllAttributes(returnZero: false));
    }

    [Fact]
    public void ThePartyTakesNoMoreThanItsSize()
    {
        // The null entry is left out by Get, which is why four entries give three answers.
        var roster = new AllUnitsData { partySize = 2, units = [new(), new(), null!, new()] };
        var joined = roster.Get(UnitListType.All).ConvertAll(unit => roster.TrySetState(unit, UnitState.Selected));
        Assert.Equal([true, true, false], joined);
    }

    [Fact]
    public void AnUltimateNeedsBothItsSkillsAndCountsOnAnyUnlockedUnit()
    {
        SkillData first = new() { Aquired = true }, second = new();
        var ultimate = new SkillData { skillType = SkillType.Ultimate };
        (ultimate.exchangeSkill, ultimate.complementarySkill) = (first, second);
        // The owner is unlocked but not selected, so the roster must look beyond the party to find
        // the ultimate.
        var owner = new UnitData { State = UnitState.Available, skills = [new() { data = ultimate }] };
        var roster = new AllUnitsData { units = [new() { State = UnitState.Selected }, owner] };
        Assert.False(ultimate.CanBeAquired);
        Assert.False(roster.SomeoneHasUltimate());

        second.Aquired = ultimate.Aquired = true;
        // Levels are reset after the skills are acquired, and only then is the roster asked again.
        owner.ResetSkillLevels();

        Assert.True(ultimate.CanBeAquired);
        Assert.True(roster.SomeoneHasUltimate());
        // Nothing here sets Pair; the link between the two skills comes from their sharing an
        // ultimate.
        Assert.Equal((second, first), (first.Pair, second.Pair));
    }

    [Fact]
    public void ASkillParameterFallsBackToTheNearestLowerLevel()
    {
        const SkillParameterType amount = SkillParameterType.Amount;
        // Level 0 has no value and takes the caller's default of 9. The -1 at level 2 counts as
        // not set, so the 2 from level 1 is used again.
        var skill = new SkillData { levels = [new(), Level(2), Level(-1), Level(3)] };
        Assert.Equal([9, 2, 2, 3], Enumerable.Range(0, 4).Select(level => skill.GetParameterValue(amount, level, 9)));

        static SkillLevel Level(float value) => new() { parameters = { [amount] = value } };
    }

    [Fact]
    public void GeneratedItemsAreMadeAgainFromTheirTemplatesAndWornAgain()
    {
        var template = new ItemData { Name = "Band", itemType = ItemType.Ring, icon = Icons.ItemRing };
        var items = new AllItemsData
        {
            generationData = new() { templatesData = { [ItemType.Ring] = [new() { items = [template] }] } },
        };
        var roster = new AllUnitsData { itemsData = items, units = [new() { Name = "Hero" }] };
        // Only "Mine" should last: "Lost" names a template that does not exist, and "Ware" belongs
        // to the shop.
        var save = new GameData
        {
            items = [Ring("Mine", "Band", ItemOwner.Unit), Ring("Lost", "Gone"), Ring("Ware", "Band", ItemOwner.Shop)],
            units = [new() { unit = "Hero", inventory = [new(ItemType.Ring, "Mine")] }],
        };

        items.Load(save);
        roster.Load(save);
        var again = new GameData();
        items.Save(again);

        var worn = roster.units[0].Inventory[ItemType.Ring];
        // Name and grade come from the save, whereas the icon is not saved and has to come from
        // the template.
        Assert.Equal(("Mine", Grade.Epic, Icons.ItemRing), (worn.Name, worn.grade, worn.Icon));
        Assert.Equal("Mine", Assert.Single(again.items).name);
        items.Reset();
        Assert.Empty(items.items);

        static ItemStateData Ring(string name, string from, ItemOwner owner = ItemOwner.Inventory) =>
            new() { name = name, generatedFrom = from, itemType = ItemType.Ring, grade = Grade.Epic, owner = owner };
    }

    [Fact]
    public void ASaveCannotSelectMoreUnitsThanThePartyHolds()
    {
        var roster = new AllUnitsData
        {
            itemsData = new AllItemsData(),
            partySize = 2,
            units = [.. "ABC".Select(name => new UnitData { Name = $"{name}", State = UnitState.Selected })],
        };

        // The save is empty, so the three selected states come from the data itself. Load keeps
        // the first two in list order and turns the third back to Available.
        roster.Load(new GameData());

        Assert.Equal(
            [UnitState.Selected, UnitState.Selected, UnitState.Available], roster.units.Select(unit => unit.State));
    }
}
