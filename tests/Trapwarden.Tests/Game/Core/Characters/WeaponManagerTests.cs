/*
 * Lets a weapon manager attack a target and checks which weapon fires, when and in what direction.
 * A test builds the manager on a dummy, asks for a weapon that suits a distance, attacks and runs
 * the clock. Asking also makes the choice that the next attack uses, so the order matters. Every
 * weapon's start feedback adds an entry to a shared list, from which the tests read the uses.
 */
namespace Trapwarden.Tests;

public sealed class WeaponManagerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<(Weapon Weapon, double Time, float Rotation)> _uses = [];
    private readonly Node _target;

    public WeaponManagerTests() => _target = _host.Scenes.Root.Child("Target", new Vector2(5, 0));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, false, 0.6, 1.2, 0)]
    [InlineData(true, false, 0.6, 1.2, 90)]
    [InlineData(true, true, 2, 2, 90)]
    public void AnAttackFiresOnceAtItsMomentTheWayItsMarkPoints(
        bool marked, bool customDuration, double firesAt, double endsAt, float rotation)
    {
        var mark = marked ? new AttackMark { customDuration = customDuration, duration = 2 } : null;
        var manager = Build(Band(0, 9, mark));

        Assert.True(manager.IsAnyWeaponReady(5));
        manager.Attack(_target);
        // The target moves after the attack has begun. A marked attack follows it round to 90
        // degrees, an unmarked one keeps its rotation of 0.
        _target.Position = new Vector2(0, 5);
        _host.RunUntil(() => manager.AreAllWeaponsFinished);

        Assert.Equal(endsAt, _host.Clock.Time, tolerance: 0.1);
        // The attack is over, but the weapon's 3 s between uses are not.
        Assert.False(manager.IsAnyWeaponReady(5));
        _host.Run(10);
        var use = Assert.Single(_uses);
        Assert.Equal(firesAt, use.Time, tolerance: 0.02);
        Assert.Equal(rotation, use.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void ItChoosesEvenlyAmongTheWeaponsThatSuitTheDistanceAndForgetsItsChoiceWithoutOne()
    {
        // Both ends of a band are included: distance 5 suits the first two weapons and not the
        // third.
        var manager = Build(Band(0, 5), Band(5, 9), Band(6, 9));
        for (var i = 0; i < 60; i++)
        {
            // Setting up again clears the 3 s wait, since a round takes only 0.7 s, just past the
            // hit at 0.6 s.
            manager.Setup(1);
            manager.FindReadyWeapon(5);
            manager.Attack(_target);
            _host.Run(0.7f);
        }

        // Asking without a match also drops the previous choice. If it did not, the attack below
        // would add a 61st use and break the sum.
        Assert.False(manager.IsAnyWeaponReady(10));
        manager.Attack(_target);
        _host.Run(2);

        var counts = manager.weapons.Keys.Select(weapon => _uses.Count(use => use.Weapon == weapon)).ToList();
        Assert.InRange(counts[0], 20, 40);
        Assert.Equal([60 - counts[0], 0], counts[1..]);
    }

    [Fact]
    public void AnInterruptedAttackNeverFiresButItsMarkRunsOut()
    {
        var mark = new AttackMark();
        var manager = Build(Band(0, 9, mark));
        manager.FindReadyWeapon(5);
        manager.Attack(_target);
        _host.Run(0.3f);

        manager.Interrupt();

        // The mark is still showing at 0.3 s and keeps the manager busy. At 0.65 s it has run out,
        // well before the clip's 1.2 s.
        Assert.False(manager.AreAllWeaponsFinished);
        _host.Run(0.35f);
        Assert.Equal((false, true, 0), (mark.Active, manager.AreAllWeaponsFinished, _uses.Count));
    }

    [Fact]
    public void AMarkThatWentToThePoolShowingDoesNotBlockItsWeaponInTheNextLife()
    {
        var manager = Build(Band(0, 9, new AttackMark()));
        manager.FindReadyWeapon(5);
        manager.Attack(_target);

        // No time has passed, so the mark is still showing when the node goes off.
        manager.Node.Active = false;
        manager.Node.Active = true;
        manager.Setup(1);

        Assert.True(manager.IsAnyWeaponReady(5));
    }

    private static WeaponActionData Band(float from, float to, AttackMark? mark = null) =>
        new() { minDistance = from, maxDistance = to, mark = mark, animationState = AnimationState.Attack };

    /// <summary>A manager whose attack lasts 1.2 s and hits at 0.6 s, with one slow weapon for each entry.</summary>
    private WeaponManager Build(params WeaponActionData[] entries) => _host.Dummy(0, equip: node =>
    {
        // The event is placed as a fraction of the clip: 0.5 of 1.2 s is 0.6 s.
        var rig = new RigData("Figure", [], [new Clip("Swing", 1.2f).Event("Attack", 0.5f)]);
        var manager = node.Add(new WeaponManager
        {
            owner = node.Get<Character>(),
            skeletonModel = node.Add(new SkeletonModel
            {
                skeleton = node.Add(new Rig { Data = rig }),
                animations = { [AnimationState.Attack] = new() { name = "Swing" } },
            }),
        });
        foreach (var entry in entries)
        {
            var weapon = node.Child("Weapon").Add(new MeleeWeapon { TimeBetweenUses = 3 });
            // The feedback notes time and rotation at the moment of firing, so later turns of the
            // weapon do not alter the record.
            weapon.StartFeedback = node.Add(
                new FeedbackPlayer(new CallStep(() => _uses.Add((weapon, _host.Clock.Time, weapon.Node.Rotation)))));
            manager.weapons[weapon] = entry;
            if (entry.mark is not null)
            {
                node.Child("Mark").Add(entry.mark);
            }
        }
    }).Node.Get<WeaponManager>()!;
}
