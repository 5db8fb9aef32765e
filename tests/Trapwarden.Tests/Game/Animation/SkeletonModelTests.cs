/*
 * Plays clips of a made-up figure through a skeleton model and checks which clip is current on a
 * track after a given stretch of host time. The constructor puts the rig and the model on one node
 * and maps animation states to clips; the tests then play states, or run feedback steps that act
 * on the same rig. Expected names follow from the clip lengths: idle 2 s, swing 1 s with its event
 * at 0.4 s, flinch 0.5 s.
 */
using static Trapwarden.AnimationState;

namespace Trapwarden.Tests;

public sealed class SkeletonModelTests : IDisposable
{
    private static readonly RigData Figure = new(
        "Figure", [], [new Clip("idle", 2), new Clip("swing", 1).Event("Attack", 0.4f), new Clip("flinch", 0.5f)]);

    private readonly TestHost _host = new();
    private readonly Rig _rig;
    private readonly SkeletonModel _model;

    public SkeletonModelTests()
    {
        _rig = _host.Add(new Rig());
        _model = _rig.Node.Add(new SkeletonModel { skeleton = _rig });
        // Attack and Ability1 share a clip but not a track. Dash names a clip the figure lacks,
        // while Jump has no entry at all; the two failures are handled differently.
        _model.Setup(Figure, "", new()
        {
            [Idle] = new() { name = "idle", loop = true },
            [Attack] = new() { name = "swing" },
            [Ability1] = new() { name = "swing", track = 1 },
            [Appear] = new() { name = "flinch", addAfter = Idle },
            [Hit] = new() { name = "flinch", dontInterruptStates = [Attack, Ability1, Appear] },
            [AnimationState.Dash] = new() { name = "missing" },
        });
    }

    /// <summary>
    /// Looks at track 0 only, so Ability1 on track 1 does not show here.
    /// </summary>
    private string? Playing => _rig.Player!.GetCurrent(0)?.Clip?.Name;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Attack, 0.5f, "swing")]
    [InlineData(Attack, 1.1f, "flinch")]
    [InlineData(Ability1, 0.5f, "flinch")]
    [InlineData(Idle, 0.5f, "flinch")]
    public void AStateWaitsOnlyForAListedOneThatStillPlaysOnItsTrack(
        AnimationState first, float seconds, string expected)
    {
        _model.PlayAnimation(Idle, add: false);
        _model.PlayAnimation(first, add: false);
        _host.Run(seconds);
        // Jump has no entry and must leave the remembered state alone, or Hit would no longer wait
        // for Attack.
        _model.PlayAnimation(Jump, add: false);
        _model.PlayAnimation(Hit, add: false);
        Assert.Equal(expected, Playing);

        // In the first row the swing ends at 1 s and the queued flinch is current at 1.1 s. In the
        // others flinch has run its 0.5 s and stays current.
        _host.Run(0.6f);
        Assert.Equal("flinch", Playing);
    }

    [Fact]
    public void AFollowUpComesAfterItsStateWhichStaysTheOneRemembered()
    {
        _model.PlayAnimation(Appear, add: false);
        _host.Run(0.6f);
        Assert.Equal("idle", Playing);

        // Idle is not on Hit's list, but Appear is. Hit therefore holds back only because Appear
        // is still the remembered state.
        _model.PlayAnimation(Hit, add: false);
        Assert.Equal("idle", Playing);
    }

    [Fact]
    public void AnEventCallsBackOnceHoweverOftenTheModelIsSetUp()
    {
        var blows = 0;
        _model.events["Attack"] = () => blows++;
        _model.Setup(Figure, "", _model.animations);
        _model.Setup();
        _model.PlayAnimation((int)Attack);
        _host.Run(0.9f);
        // The answer is false 0.9 s into the one-second swing and true at 1.1 s, after its end.
        Assert.False(_model.IsAnimationActive(Attack));

        _host.Run(0.2f);
        Assert.True(_model.IsAnimationActive(Attack));
        Assert.Equal(1, blows);
    }

    [Fact]
    public void TheEventTimeFallsBackToTheDuration()
    {
        // X is the time of the event and Y the length of the clip; without such an event both are
        // the length.
        Assert.Equal(new Vector2(0.4f, 1), _model.GetDuration(Attack, "Attack"));
        Assert.Equal(new Vector2(1, 1), _model.GetDuration(Attack, ""));
        Assert.Equal(new Vector2(2, 2), _model.GetDuration(Idle, "Attack"));
        Assert.Equal(Vector2.Zero, _model.GetDuration(Jump, ""));
        // A state without an entry gives zero quietly, whereas an entry with an unknown clip also
        // logs the error expected below.
        Assert.Equal(Vector2.Zero, _model.GetDuration(AnimationState.Dash, ""));
        _host.ExpectError("SkeletonModel GetDuration: Skeleton animation not found for Dash");
    }

    [Fact]
    public void ARigThatWasSwitchedOffComesBackWithOnlyItsStartingClip()
    {
        _rig.StartingClip = "idle";
        _model.PlayAnimation(Ability1, add: false);
        _rig.Node.Active = false;
        _rig.Node.Active = true;
        Assert.Equal("idle", Playing);
        Assert.Null(_rig.Player!.GetCurrent(1));
    }

    [Fact]
    public void FeedbackStepsFindTheirTargetsAndLastAsLongAsTheirClips()
    {
        var queued = new UiSkeletonAnimationFeedback
        {
            Mode = SkeletonAnimationFeedback.Modes.Add,
            Name = "flinch",
            Delay = 0.5f,
            AddEmpty = true,
        };
        // Neither step is given a target, so both must find one from the node they are on.
        var feedback = _rig.Node.Add(new FeedbackPlayer(new AnimationStateFeedback { State = Attack }, queued));
        feedback.Play();
        _host.Run(0.9f);
        Assert.True(feedback.IsPlaying);
        _host.Run(0.5f);
        Assert.False(feedback.IsPlaying);
        // The queued flinch starts 0.5 s after the swing ends, at 1.5 s, and gives way to an empty
        // track at 2 s. The player is finished by 1.4 s, before flinch begins.
        Assert.Equal("swing", Playing);
        _host.Run(0.3f);
        Assert.Equal("flinch", Playing);
        _host.Run(0.5f);
        Assert.Null(Playing);
    }

    [Fact]
    public void AStoppedStepEmptiesItsTrack()
    {
        var feedback = _rig.Node.Add(new FeedbackPlayer(new WorldSkeletonAnimationFeedback { Name = "idle" }));
        feedback.Play();
        Assert.Equal("idle", Playing);
        // No time passes before the check, so the track is emptied by Stop and not by the clip
        // running out.
        feedback.Stop();
        Assert.Null(Playing);
    }
}
