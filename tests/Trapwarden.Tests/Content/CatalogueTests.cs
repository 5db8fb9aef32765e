/*
 * Holds the content lists against the code that uses them, in both directions. CompiledCode
 * supplies the string literals and static field reads of the two assemblies, and AssertSame
 * reports what is missing and what is unused. The remaining tests walk a freshly built Catalogue
 * to check clips, the order in which levels unlock, what the stages hold and what the rewards
 * offer.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Trapwarden.Desktop;
using static Trapwarden.AnimationState;

namespace Trapwarden.Tests;

/// <summary>All that the content asks for is there, and all that is there is asked for.</summary>
public sealed partial class CatalogueTests : IDisposable
{
    private static readonly CompiledCode Code = new(typeof(Catalogue).Assembly);
    private static readonly CompiledCode WindowCode = new(typeof(DataFolder).Assembly);

    /// <summary>
    /// Field initializers run from top to bottom, so the host is up before the catalogue below is
    /// built. Keep this order.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly Catalogue _catalogue = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ThePictureFilesAreThoseThatTheListsName()
    {
        // The slash stays in the prefix: "Board/Cell" gives "Board/". A name without a slash would
        // give an empty prefix, which every literal starts with.
        var folders = Pictures.Names.Select(name => name[..(name.IndexOf('/') + 1)]).ToHashSet();

        AssertSame(Code.Literals.Where(literal => folders.Any(literal.StartsWith)), Pictures.Names);
    }

    /// <summary>A sound is code, so the compiler has found any that is missing.</summary>
    [Theory]
    [InlineData(typeof(Sprite))]
    [InlineData(typeof(Sprite[]))]
    [InlineData(typeof(Sound))]
    public void EveryListedPictureAndSoundIsUsed(Type kind)
    {
        // The field type has to match exactly, and only public static fields are seen. A listed
        // field counts as used if either assembly reads it.
        var listed = typeof(Catalogue).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == kind)
            .ToList();
        var unused = listed.Except(Code.StaticFieldsRead).Except(WindowCode.StaticFieldsRead);

        // Without this, a kind for which no field is found would pass unnoticed.
        Assert.NotEmpty(listed);
        AssertNone(unused.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    /// <summary>
    /// A literal counts as a key if the table has it or if it merely looks like one. The second
    /// condition is what finds a key that the table lacks.
    /// </summary>
    [Fact]
    public void TheStringTableHoldsTheKeysThatTheCodeNames() => AssertSame(
        Code.Literals.Where(literal => Texts.All.ContainsKey(literal) || TextKey().IsMatch(literal)), Texts.All.Keys);

    [Fact]
    public void EveryLookOfEveryUnitHasTheClipsThatItPlays() => Assert.All(_catalogue.Units.units, unit =>
    {
        AssertSame([Appear, Idle, Walk, Attack, Hit, Upgrade, Dead], unit.animations.Keys);
        // The clips are compared for each merge state, because each has skeleton data of its own
        // while the animations are shared by the unit.
        Assert.All(Enum.GetValues<UnitMergeState>(), state => AssertSame(
            unit.animations.Values.Select(animation => animation.name),
            unit.GetMergeData(state)!.skeletonData!.ClipNames));
    });

    [Fact]
    public void EveryEnemyHasTheClipsThatItPlays() => Assert.All(_catalogue.EnemyTemplates.Values, template =>
    {
        var (enemy, model) = (template.Sample.Node, template.Sample.skeleton!);
        // Inactive nodes are included, so a gesture that is switched off in the sample still needs
        // its clip.
        var gestures = enemy.GetAllBelow<BrainActionPlayAnimation>(includeInactive: true).Select(it => it.state);
        // An enemy without a weapon manager adds no attack animations here, and one without a
        // weapon handler adds no Attack below.
        var attacks = enemy.GetBelow<WeaponManager>()?.weapons.Values.Select(it => it!.animationState) ?? [];
        AnimationState[] blow = enemy.GetBelow<WeaponHandler>() is null ? [] : [Attack];

        AssertSame([Appear, Idle, Walk, Hit, Dead, .. blow, .. gestures, .. attacks], model.animations.Keys);
        AssertSame(model.animations.Values.Select(animation => animation.name), model.skeleton!.Data!.ClipNames);
    });

    /// <summary>
    /// The order matters: each round expects the level reached to be the only one unlocked, then
    /// passes it and updates the states for the next round. This also covers the step from the last
    /// level of a location to the first of the next.
    /// </summary>
    [Fact]
    public void WinningEachLevelUnlocksTheNextAndNoOther() => Assert.All(_catalogue.Locations.locations, location =>
        Assert.All(location.levels, level =>
        {
            Assert.Equal(LocationState.Unlocked, location.State);
            Assert.Equal([level], _catalogue.Levels.Where(other => other.State == LevelState.Unlocked));
            level.SetPassed();
            _catalogue.Locations.UpdateState();
        }));

    [Fact]
    public void EveryStageHasEnemiesAndAClearBonus() => Assert.All(_catalogue.Levels, level =>
    {
        Assert.NotEmpty(level.stages);
        Assert.All(level.stages, stage => Assert.NotEmpty(stage.clearBonuses));
        Assert.All(level.stages, stage => Assert.True(stage.battleDuration > 0 && SendsEnemies(stage.enemyData!)));
    });

    [Fact]
    public void EveryUnitItemAndEnemyTurnsUpInSomeLevel()
    {
        // Invalid rewards are left out, so a unit or item offered only by one of those is reported
        // as unused.
        var rewards = _catalogue.Levels.SelectMany(level => level.rewards).Where(reward => reward.IsValid).ToList();

        // The comparison goes both ways, so a default unit offered as a reward fails just as a
        // unit that no level offers. The same holds for items below.
        AssertSame(
            rewards.OfType<UnitReward>().Select(reward => reward.Unit),
            _catalogue.Units.units.Where(unit => !unit.defaultUnit));
        AssertSame(
            rewards.OfType<InventoryReward>().Select(reward => reward.Item),
            _catalogue.Items.items.Where(item => !item.defaultItem));
        AssertSame(
            _catalogue.Levels.SelectMany(level => level.GetEnemyPoolData().Keys), _catalogue.EnemyTemplates.Values);
    }

    private static bool SendsEnemies(EnemyGenerationData battle)
    {
        // The curve is sampled at 0, 0.01 and so on up to 0.99. A peak of 0.5 with a maxFillCount
        // of 2 gives 1, which is just enough for one enemy.
        var largestFill = Enumerable.Range(0, 100).Max(percent => battle.enemyCountCurve.Evaluate(percent / 100f));
        // Either source of enemies will do: the curve with at least one proportion, or a wave
        // whose amount, count and first share are all above zero.
        return (largestFill * battle.maxFillCount >= 1 && battle.enemyProportions.Count > 0)
            || battle.waves.Values.Any(wave => wave is { amount: > 0, wavesCount: > 0, shares: [{ Count: > 0 }, ..] });
    }

    /// <summary>
    /// Except works on sets, so repeated entries and their order make no difference. Both sequences
    /// are gone through twice and must give the same entries each time.
    /// </summary>
    private static void AssertSame<T>(IEnumerable<T> askedFor, IEnumerable<T> present) => AssertNone(
    [
        .. askedFor.Except(present).Select(entry => $"{entry} is missing"),
        .. present.Except(askedFor).Select(entry => $"{entry} is not used"),
    ]);

    /// <summary>Unlike <c>Assert.Empty</c>, this names every one of them.</summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    /// <summary>Keys are written as whole literals: words joined by dots, unless that names a page.</summary>
    [GeneratedRegex(@"^[a-z]\w+(\.\w+)+(?<!\.html)$")]
    private static partial Regex TextKey();
}
