/*
 * Checks that weapons rest during the board phase, both before the first battle and after it. The
 * strongest party and citadel are set up, then two independent probes are read: UsesStarted
 * listens for weapons entering their Start state, while Watch steps the game and looks for
 * projectiles in flight and weapon sounds. The battle in between fills both records, so they are
 * emptied before the second board.
 */
namespace Trapwarden.Tests;

/// <summary>While the player reads the board, nothing is fired across it.</summary>
public sealed class QuietBoardTests
{
    private static readonly Sound[] WeaponSounds =
    [
        Sounds.Sword, Sounds.Dagger, Sounds.Slam, Sounds.Arrow, Sounds.Fireball, Sounds.Explosion, Sounds.Water,
        Sounds.Wind, Sounds.Lightning, Sounds.Spell, Sounds.TurretShot,
    ];

    [Fact]
    public void TheStrongestPartyAndEveryTurretHoldTheirFireThroughTheBoardPhaseOfEveryStage()
    {
        var device = new RecordingDevice();
        using var game = new TestGame(options => options with { Audio = device });
        // The level about to be opened borrows the stages and multipliers of Meadow2, which has to
        // happen before OpenLevel.
        var two = game.Catalogue.Level("Meadow2");
        (game.CurrentLevel.stages, game.CurrentLevel.multipliers) = (two.stages, two.multipliers);
        game.CurrentLevel.startWithRandomOpener = false;
        game.Catalogue.Citadel.Level = CitadelData.MAX_LEVEL;
        game.Catalogue.Citadel.turrets.SelectMany(row => row).ToList().ForEach(turret => turret.Level = 10);

        game.OpenLevel();
        Muster(game);
        // Comes after Muster because it subscribes only to the weapons that exist at the time of
        // the call.
        var uses = UsesStarted(game);
        game.RunUntilBoardIsReady();
        Assert.Empty(Watch(game, device, seconds: 20));
        Assert.Empty(uses);

        game.Find<LevelStageManager>().SetState(LevelStageState.Battle);
        game.RunUntil(() => game.Enemies.Count > 0, limitSeconds: 60);
        game.RunUntil(LevelStageState.Complete);
        // Cleared as soon as the stage is complete, so the way to the next board is covered as
        // well as the 12 seconds on it.
        uses.Clear();
        device.Played.Clear();

        // What was cast at the last enemy may linger while the stage ends, but nothing new starts.
        game.RunUntilBoardIsReady();
        Assert.Empty(Watch(game, device, seconds: 12));
        Assert.Empty(uses);
    }

    /// <summary>One of each kind, merged as far as a unit goes, with every skill bought.</summary>
    private static void Muster(TestGame game)
    {
        foreach (var data in game.Catalogue.Units.units)
        {
            data.skills.ForEach(slot => slot.SetAquired(true));
            var before = game.Units.Count;
            PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Create, data);
            // The unit is created in answer to the event, so the last entry of Units is the new
            // one only after the count has grown.
            game.RunUntil(() => game.Units.Count > before);
            Enumerable.Range(0, 4).ToList().ForEach(_ => game.Units[^1].Upgrade());
        }

        game.Find<PlayerParty>().ApplySupportMultipliers(unit: null);
    }

    /// <summary>The weapons of the party and the citadel whose uses start from now on.</summary>
    private static List<string> UsesStarted(TestGame game)
    {
        // The list is returned while the handlers keep adding to it, so the caller sees later uses
        // without asking again.
        List<string> started = [];
        foreach (var weapon in game.Scenes.Root.GetAllBelow<Weapon>())
        {
            weapon.State.Changed += () =>
            {
                if (weapon.State.Current == WeaponState.Start)
                {
                    started.Add(weapon.Node.Name);
                }
            };
        }

        return started;
    }

    /// <summary>Every shot in flight and every weapon sound, from now on, heard while the game runs.</summary>
    private static List<string> Watch(TestGame game, RecordingDevice device, float seconds)
    {
        HashSet<string> seen = [];
        for (var end = game.Clock.Time + seconds; game.Clock.Time < end;)
        {
            game.Step();
            foreach (var projectile in game.Scenes.Root.GetAllBelow<Projectile>())
            {
                if (projectile.Node.Active)
                {
                    seen.Add($"{projectile.Node.Name} in flight");
                }
            }
        }

        foreach (var sound in WeaponSounds)
        {
            // Played is not emptied here, so weapon sounds since the caller's last clearing count
            // too, and for the first board that means since the game was created.
            if (sound.IsRendered && device.Played.Contains(sound.Waveform))
            {
                seen.Add($"{sound.Name} heard");
            }
        }

        return [.. seen];
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<Waveform> Played { get; } = [];

        public float LoopVolume { get; set; }

        public void Play(Waveform waveform, float volume, float speed) => Played.Add(waveform);

        /// <summary>
        /// Loops are left out of Played, which holds only single sounds.
        /// </summary>
        public void Loop(Waveform? waveform)
        {
        }
    }
}
