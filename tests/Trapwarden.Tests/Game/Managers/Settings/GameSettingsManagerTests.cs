/*
 * Starts the game's services several times on one temporary folder and checks what becomes of the
 * save between the runs. The usual course is that SaveProgress plays a run and leaves a save and
 * preferences behind, the test damages or replaces a file, and a new SaveHost loads what it finds
 * while it is being built. The outcome is read from the catalogue, the files, the log and the
 * notices that Told returns. A save that is set aside must keep its bytes under a new name and
 * give one notice with the cause. Each host is disposed before the next one opens the folder.
 */
namespace Trapwarden.Tests;

public sealed class GameSettingsManagerTests : IDisposable
{
    /// <summary>
    /// The round trip test strips the spaces and line breaks and expects the writer to give back
    /// the same bytes. So the keys must stand in the order in which they are written, and no name
    /// in here may contain a space.
    /// </summary>
    private const string EveryKey = """
        {
          "currentLocation": 0,
          "productionStart": 0,
          "locations": [
            { "location": "Meadow", "state": 0, "levels": [{ "level": "Meadow1", "state": 2 }], "currentIndex": 1 }
          ],
          "resources": [{ "resource": 0, "amount": 77 }],
          "items": [{
            "name": "EmberRing", "generatedFrom": "", "itemType": 3, "grade": 3, "owner": 1, "level": 2,
            "shopPrice": { "resource": 1, "amount": 5 },
            "attributes": [{ "attribute": 0, "element": 2, "action": 1, "value": 1.5 }]
          }],
          "units": [{
            "unit": "Knight", "state": 3, "level": 4, "cards": 9,
            "inventory": [{ "item": 3, "name": "EmberRing" }],
            "skills": [{ "skill": "Gone", "aquired": true }]
          }],
          "citadel": { "level": 3, "turretPlaceLevels": [{ "row": 1, "index": 0, "level": 2 }] },
          "dailyRewards": { "lastClaimed": 0, "states": [3, 2] }
        }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string SavePath => SaveHost.SavePath(_folder);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Nothing calls Quit here, so the save that is compared must have been written while the host
    /// was starting.
    /// </summary>
    [Fact]
    public void TheFirstRunSetsTheDefaultsAndWritesASave()
    {
        using var run = new SaveHost(_folder);

        string[] keys = ["FirstRun", "ShowTutorial", "Vibration", "MusicVolume", "SoundVolume"];
        Assert.All(keys, key => Assert.Equal(1, run.Preferences.GetFloat(key)));
        Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
        Assert.Empty(run.Copies);
    }

    [Fact]
    public void AFileWrittenByHandLoadsAndTheKeysAreWrittenInTheSameOrder()
    {
        // The earlier run leaves the Settings folder to write in and the preferences of a game
        // that has been played before.
        SaveProgress();
        // Puts a key that the game doesn't know in front of the cards. The 9 cards expected below
        // show that the reader skips the key with its array and goes on.
        File.WriteAllText(SavePath, EveryKey.Replace("\"cards\"", "\"unknown\":[1],\"cards\""));
        using var run = new SaveHost(_folder);

        var (knight, citadel) = (run.Catalogue.Unit("Knight"), run.Catalogue.Citadel);
        Assert.Equal((77, 4, 9), (run.Coins.Value, knight.Level, knight.CardBalance));
        Assert.Equal((3, 2), (citadel.Level, citadel.GetLevel(1, 0)));
        // The inventory entry holds only an item type and a name. Level 2 stands under "items", so
        // this shows that the ring was found there by its name.
        Assert.Equal(2, knight.Inventory[ItemType.Ring].level);
        Assert.Equal(LevelState.Completed, run.Catalogue.Level("Meadow1").State);

        var json = new JsonSaveFormat();
        var compact = System.Text.Encoding.UTF8.GetBytes(EveryKey.Replace(" ", "").ReplaceLineEndings(""));
        Assert.Equal(compact, json.Write(json.Read<GameData>(compact)));
    }

    [Theory]
    [InlineData(SaveFileFormat.Json, true)]
    [InlineData(SaveFileFormat.Binary, true)]
    [InlineData(SaveFileFormat.JsonEncrypted, false)]
    [InlineData(SaveFileFormat.BinaryEncrypted, false)]
    public void ProgressSurvivesARestartInEveryFormat(SaveFileFormat format, bool readable)
    {
        var saved = SaveProgress(format, "open sesame");
        using var run = new SaveHost(_folder, format, "open sesame");

        // Progress gives JSON whatever the format of the file, so one comparison serves all four
        // cases.
        Assert.Equal(saved, run.Progress());
        // The bare name is legible in JSON and in binary, but only JSON puts it in quotes. The two
        // checks give true and true for Json, true and false for Binary, and false twice for the
        // encrypted formats.
        Assert.Equal(readable, File.ReadAllText(SavePath).Contains("Meadow1"));
        Assert.Equal(format == SaveFileFormat.Json, File.ReadAllText(SavePath).Contains("\"Meadow1\""));
    }

    /// <summary>Asks the assets themselves: two saves also agree on what both leave out.</summary>
    [Fact]
    public void WhatThePlayerSeesOfTheirProgressIsTheSameAfterARestart()
    {
        object before;
        // The block ends the first run before the second one opens the same folder.
        using (var first = new SaveHost(_folder))
        {
            first.MakeProgress();
            // These steps add to MakeProgress, which doesn't itself move to another location, set
            // the production start or touch the Archer.
            first.Catalogue.Locations.locations[1].SetState(LocationState.Unlocked);
            first.Catalogue.Locations.MoveForward();
            first.Catalogue.Resources.SetProductionStart(minutes: 90);
            first.Catalogue.Unit("Archer").SetState(UnitState.Available);
            first.Catalogue.Unit("Archer").skills[^1].SetAquired(true);
            before = Seen(first.Catalogue);
            first.Quit();
        }

        using var run = new SaveHost(_folder);

        Assert.Equal(before, Seen(run.Catalogue));

        // Anonymous objects are equal when their members are, provided that they have the same
        // type. Both sides come from this one expression, so a property added here is compared as
        // well.
        static object Seen(Catalogue catalogue) => new
        {
            Location = catalogue.Locations.currentIndex,
            Turret = catalogue.Citadel.GetLevel(row: 1, index: 1),
            Archer = catalogue.Unit("Archer").State,
            Learnt = catalogue.Unit("Archer").skills[^1].Aquired,
            catalogue.DailyRewards.LastClaimed,
            catalogue.Resources.ProductionTimeSpan,
        };
    }

    /// <summary>
    /// Only the empty text and the one that breaks off at "locat" are malformed JSON. The other
    /// five parse, so it takes a look at their content to refuse them: a wrong root, a null where
    /// an object belongs, or a unit state of 7.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"currentLocation":0,"locat""")]
    [InlineData("""{"units":[null]}""")]
    [InlineData("""{"citadel":null}""")]
    [InlineData("""{"units":[{"unit":"Knight","state":7}]}""")]
    public void AFileThatCannotBeUsedIsSetAsideAndANewGameBegins(string text)
    {
        SaveProgress();
        File.WriteAllText(SavePath, text);
        using var run = new SaveHost(_folder);

        var copy = Assert.Single(run.Copies);
        Assert.Equal(text, File.ReadAllText(copy));
        Assert.Contains(run.Logged(LogLevel.Warning), line => line.Contains(copy));
        // The new game is on disk without a Quit, so the place of the refused file is filled
        // during the start.
        Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
        Assert.Equal([SetAside("damaged", copy)], run.Told());
    }

    /// <summary>The encryption can't tell a cut from a wrong pass phrase, and says what can be mended.</summary>
    [Theory]
    [InlineData(SaveFileFormat.Json, "damaged")]
    [InlineData(SaveFileFormat.Binary, "damaged")]
    [InlineData(SaveFileFormat.JsonEncrypted, "passPhrase")]
    [InlineData(SaveFileFormat.BinaryEncrypted, "passPhrase")]
    public void ASaveThatWasCutShortIsSetAsideAndThePlayerIsTold(SaveFileFormat format, string cause)
    {
        SaveProgress(format, "open sesame");
        // Drops the last 20 bytes and keeps the rest in memory, to compare it with the copy after
        // the live file has been replaced.
        var bytes = File.ReadAllBytes(SavePath)[..^20];
        File.WriteAllBytes(SavePath, bytes);

        using var run = new SaveHost(_folder, format, "open sesame");

        var copy = Assert.Single(run.Copies);
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        Assert.Equal([SetAside(cause, copy)], run.Told());
    }

    [Theory]
    [InlineData(SaveFileFormat.Json, SaveFileFormat.Binary)]
    [InlineData(SaveFileFormat.Binary, SaveFileFormat.Json)]
    [InlineData(SaveFileFormat.JsonEncrypted, SaveFileFormat.Json)]
    [InlineData(SaveFileFormat.Json, SaveFileFormat.BinaryEncrypted)]
    public void ASaveInAnotherFormatIsSetAsideAndThePlayerIsToldWhichItIs(SaveFileFormat written, SaveFileFormat set)
    {
        SaveProgress(written, "open sesame");
        var bytes = File.ReadAllBytes(SavePath);

        using var run = new SaveHost(_folder, set, "open sesame");

        var copy = Assert.Single(run.Copies);
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        // The notice names the format that the file has first and the format that the game is set
        // to second.
        Assert.Equal([SetAside("format", copy, written, set)], run.Told());
    }

    /// <summary>As with a save that belongs to another user, whom alone its mode lets read it.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ASaveThatTheGameMayNotReadIsSetAsideAndThePlayerIsTold()
    {
        var saved = SaveProgress();
        File.SetUnixFileMode(SavePath, UnixFileMode.None);

        // The notices are collected inside, because Told runs a frame and needs a living host.
        // Only plain values leave the lambda.
        var (copies, told) = AsAnotherUser.Run(() =>
        {
            using var run = new SaveHost(_folder);
            return (run.Copies, run.Told());
        });

        var copy = Assert.Single(copies);
        Assert.Equal(saved, File.ReadAllText(copy));
        Assert.Equal([SetAside("noPermission", copy)], told);
    }

    /// <summary>
    /// In the last three cases something unusable stands where the preferences belong: broken JSON,
    /// sound JSON with a bare number as its value, and a folder that has the file's name.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("holding a number")]
    [InlineData("unwritable")]
    public void LostPreferencesCostNoProgressButAConfirmedResetStartsAfresh(string preferences)
    {
        var saved = SaveProgress();
        var path = Path.Combine(_folder.Path, "Preferences.json");
        File.Delete(path);
        switch (preferences)
        {
            case "damaged":
                File.WriteAllText(path, """{"FirstRun": """);
                break;
            case "holding a number":
                File.WriteAllText(path, """{"FirstRun": 1}""");
                break;
            case "unwritable":
                Directory.CreateDirectory(path);
                break;
        }

        // The first start has to repair the preferences and tell the player. The second must find
        // them in order, with no further copy and no notice, and then tries the reset.
        for (var start = 0; start < 2; start++)
        {
            using var run = new SaveHost(_folder);
            Assert.Equal(saved, run.Progress());
            Assert.Empty(run.Copies);
            // Asks for file system entries, not just files, because in the "unwritable" case it is
            // a folder that gets set aside.
            var copies = Directory.GetFileSystemEntries(_folder.Path, "Preferences-*.json");
            var told = copies.Select(copy => string.Format(Text("preferences.setAside"), Path.GetFileName(copy)));
            Assert.Equal(preferences == "missing" ? 0 : 1, copies.Length);
            Assert.Equal(start == 0 ? told : [], run.Told());
            if (start == 1)
            {
                GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.Reset);
                // The same lost preferences left the progress alone until now, so it is the reset
                // event that starts the new game, and it also writes it at once.
                Assert.NotEqual(saved, run.Progress());
                Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
            }
            else
            {
                Assert.Contains(run.Logged(LogLevel.Warning), line => line.Contains("\"FirstRun\" was missing"));
                // The fallback of -1 tells a stored 1 from a value that is missing.
                Assert.Equal([1, 1, 1], new[] { "Vibration", "MusicVolume", "SoundVolume" }.Select(Preference));
                run.Quit();

                float Preference(string key) => run.Preferences.GetFloat(key, fallback: -1);
            }
        }
    }

    /// <summary>As when the player puts a save back while a first run starts.</summary>
    [Fact]
    public void ASaveThatAppearsAfterAFirstRunHasLookedIsSetAsideAndThePlayerIsTold()
    {
        var saved = SaveProgress();
        // This name doesn't match the pattern that Copies looks for, so the hidden save isn't
        // counted as one that was set aside.
        var elsewhere = Path.Combine(_folder.Path, "elsewhere.bin");
        File.Move(SavePath, elsewhere);
        File.Delete(Path.Combine(_folder.Path, "Preferences.json"));

        // The callback runs while the host is still being built, between the look for a save and
        // the first write. Once the file has been moved, the check that it exists keeps a second
        // such message from moving it again, which would throw.
        using var run = new SaveHost(_folder, onLog: message =>
        {
            if (message.Contains("a first run") && File.Exists(elsewhere))
            {
                File.Move(elsewhere, SavePath);
            }
        });

        var copy = Assert.Single(run.Copies);
        Assert.Equal(saved, File.ReadAllText(copy));
        Assert.Equal([SetAside("unread", copy)], run.Told());
        Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The first case changes only the phrase and the second only the file. Both must end with the
    /// same cause.
    /// </summary>
    [Theory]
    [InlineData("wrong phrase", false)]
    [InlineData("open sesame", true)]
    public void AnEncryptedSaveIsRefusedWithAnotherPhraseOrAChangedBit(string phrase, bool tamper)
    {
        SaveProgress(SaveFileFormat.BinaryEncrypted, "open sesame");
        var bytes = File.ReadAllBytes(SavePath);
        // Flips the lowest bit of the last byte when tampering. An XOR with 0 leaves the byte as
        // it was.
        bytes[^1] ^= (byte)(tamper ? 1 : 0);
        File.WriteAllBytes(SavePath, bytes);

        using var run = new SaveHost(_folder, SaveFileFormat.BinaryEncrypted, phrase);

        var copy = Assert.Single(run.Copies);
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        Assert.Equal([SetAside("passPhrase", copy)], run.Told());
    }

    /// <summary>A start with another phrase, and one with the first phrase again: each sets aside the other's game.</summary>
    [Fact]
    public void SavesSetAsideOneAfterAnotherAreAllKeptUnderNamesOfTheirOwn()
    {
        SaveProgress(SaveFileFormat.JsonEncrypted, "open sesame");
        var earned = File.ReadAllBytes(SavePath);
        List<string> told = [];
        foreach (var phrase in new[] { "other phrase", "open sesame" })
        {
            using var run = new SaveHost(_folder, SaveFileFormat.JsonEncrypted, phrase);
            told.AddRange(run.Told());
            // MakeProgress sets the coins to 4321, so any other balance means that the earned game
            // wasn't loaded. That holds for the second start too, although its phrase is the right
            // one for the first copy, because the live file by then belongs to the other phrase.
            Assert.NotEqual(4321, run.Coins.Value);
            run.Quit();
        }

        // The second copy of a second has a number after the date.
        var copies = Directory.GetFiles(_folder.Path, "GameSettings-*.bin").OrderBy(copy => copy.Length).ToArray();
        Assert.Equal(2, copies.Length);
        Assert.Equal(earned, File.ReadAllBytes(copies[0]));
        // The copies are sorted with the shorter name, the earlier one, in front, which is the
        // order in which the notices were given.
        Assert.Equal(copies.Select(copy => SetAside("passPhrase", copy)), told);
    }

    [Fact]
    public void WithoutItsPassPhraseAnEncryptedSaveIsLeftAloneAndThePlayerIsToldOnce()
    {
        SaveProgress(SaveFileFormat.JsonEncrypted, "open sesame");
        var bytes = File.ReadAllBytes(SavePath);
        using var run = new SaveHost(_folder, SaveFileFormat.JsonEncrypted);

        // Going to the background and quitting are two occasions to save. Both must pass the file
        // by, and together they give a single notice.
        run.SetBackground(true);
        run.Quit();

        run.ExpectError("needs a pass phrase");
        run.ExpectError("Save: Skipped");
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
        Assert.Equal([Text("save.noPassPhrase")], run.Told());
    }

    [Fact]
    public void AFileThatCanBeNeitherReadNorMovedAsideIsNeitherDeletedNorReplaced()
    {
        // With the date added, the name is too long for any file system, whatever rights the tests run with.
        var name = new string('s', 245) + ".bin";
        // The name has 245 + 4 = 249 characters. That fits the limit of 255 that is common among
        // file systems and leaves room for only six more.
        var path = Path.Combine(Path.GetDirectoryName(SavePath)!, name);
        SaveProgress();
        // Moving the sound save away leaves the overlong name as the only save in the folder, and
        // the next line replaces its content with JSON that breaks off.
        File.Move(SavePath, path);
        File.WriteAllText(path, "{\"locations\":[");

        using (var hindered = new SaveHost(_folder, file: name))
        {
            hindered.Quit();

            hindered.ExpectError("Reset: Failed");
            hindered.ExpectError("Reset: Skipped");
            hindered.ExpectError("Save: Skipped");
            // No step may report success while the old file still stands in the way.
            Assert.DoesNotContain(hindered.Logged(LogLevel.Info), line => line.Contains("Completed"));
            Assert.Equal([Text("save.fileKept")], hindered.Told());
        }

        // Checked after the block, so that disposing the host is covered as well.
        Assert.Equal("{\"locations\":[", File.ReadAllText(path));
    }

    /// <summary>
    /// As when the system runs out of file handles while the save is loaded, and a part of the game can't be loaded:
    /// the file says nothing of itself then.
    /// </summary>
    [Theory]
    [InlineData("assembly")]
    [InlineData("type")]
    [InlineData("memory")]
    public void ASaveThatTheProgramFailsToLoadIsLeftAsItIsAndThePlayerIsTold(string failure)
    {
        var saved = SaveProgress();
        var bytes = File.ReadAllBytes(SavePath);
        // FileLoadException is a kind of IOException, yet it must leave the save in place, whereas
        // the plain IOException in ASaveThatFailsToBeAppliedIsSetAsideAndANewGameBegins has it set
        // aside. Code that tells the two apart must therefore look for the narrower type first.
        var unloadable = new Unloadable(failure switch
        {
            "assembly" => new FileLoadException("Too many open files", "System.Example.dll"),
            "type" => new TypeInitializationException("Example", null),
            _ => new OutOfMemoryException(),
        });

        using (var hindered = new SaveHost(_folder, alsoSaved: unloadable))
        {
            hindered.SetBackground(true);
            hindered.Quit();

            Assert.Empty(hindered.Copies);
            Assert.Equal(bytes, File.ReadAllBytes(SavePath));
            Assert.Equal([Text("save.readFailed")], hindered.Told());
            hindered.ExpectError("couldn't be loaded");
            hindered.ExpectError("Save: Skipped");
        }

        // Without the failing asset the same file loads, which shows that nothing was lost by
        // waiting.
        using var run = new SaveHost(_folder);
        Assert.Equal(saved, run.Progress());
    }

    /// <summary>Once its bytes have been read, a save that can't be applied is of no use, whatever the failure.</summary>
    [Theory]
    [InlineData("disk")]
    [InlineData("value")]
    public void ASaveThatFailsToBeAppliedIsSetAsideAndANewGameBegins(string failure)
    {
        SaveProgress();
        var bytes = File.ReadAllBytes(SavePath);
        // These failures come from applying data that has already been read, so trying again with
        // the same bytes wouldn't help.
        var unloadable = new Unloadable(failure switch
        {
            "disk" => new IOException("Input/output error"),
            _ => new InvalidOperationException("Sequence contains no elements"),
        });

        using var run = new SaveHost(_folder, alsoSaved: unloadable);
        run.Quit();

        var copy = Assert.Single(run.Copies);
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        Assert.Equal([SetAside("damaged", copy)], run.Told());
        Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
    }

    /// <summary>Such a file is known by its length, and set aside unread, so that it costs no memory.</summary>
    [Fact]
    public void ASaveLongerThanAnyThatTheGameWritesIsSetAside()
    {
        var saved = SaveProgress();
        // White space after the end is allowed in JSON, so the content would still parse. The
        // length alone is the reason to refuse this file.
        File.AppendAllText(SavePath, new string(' ', SaveLoadManager.MaxFileLength));
        using var run = new SaveHost(_folder);
        run.Quit();

        var copy = Assert.Single(run.Copies);
        // Adding a count of characters to a length in bytes works because the save holds only
        // ASCII text, at one byte a character.
        Assert.Equal(saved.Length + SaveLoadManager.MaxFileLength, new FileInfo(copy).Length);
        Assert.Equal([SetAside("damaged", copy)], run.Told());
        Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
    }

    [Fact]
    public void ASaveCannotLockALocationForGood()
    {
        SaveProgress();
        // The location is given as -1 while its level has the state 1. Loading must not take the
        // first number at its word, and has to bring the location out as Unlocked.
        File.WriteAllText(SavePath, """
            {"locations":[{"location":"FrozenPass","state":-1,"levels":[{"level":"FrozenPass1","state":1}]}]}
            """);
        using var run = new SaveHost(_folder);

        Assert.Equal(LocationState.Unlocked, run.Catalogue.Locations.locations[1].State);
    }

    /// <summary>As with a folder that the game may not write in.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFailedWriteKeepsTheEarlierFileIsToldOnceAndIsTriedAgain()
    {
        var saved = SaveProgress();
        AsAnotherUser.Run(() =>
        {
            using var run = new SaveHost(_folder);
            using (AsAnotherUser.ReadOnly(Path.GetDirectoryName(SavePath)!))
            {
                // Makes the run differ from the file, so that the comparison with the earlier text
                // would notice a write that got through.
                run.Coins.Value = 1;
                // Each move to the background tries to save, so the write fails twice, but only
                // one notice may follow.
                run.SetBackground(true);
                run.SetBackground(false);
                run.SetBackground(true);
            }

            run.ExpectError("GameSettings Save: Failed");
            Assert.DoesNotContain(run.Logged(LogLevel.Info), line => line.Contains("Completed"));
            Assert.Equal(saved, File.ReadAllText(SavePath));
            Assert.Equal([Text("save.writeFailed")], run.Told());

            // The folder can be written in again here, and the next occasion to save must succeed
            // in spite of the earlier failures.
            run.Quit();
            Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
            return 0;
        });
    }

    /// <summary>Leaves on disk what a kill would, after the new file was opened, half written, and flushed.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1)]
    public void AWriteThatWasCutOffLeavesTheOldProgressAndHindersNoLaterSave(double written)
    {
        var saved = SaveProgress();
        // The balance is swapped for one of the same length, so the cut stays within the text. At
        // 0 the file is empty, at 0.5 it is broken JSON, and at 1 it is a complete save with 9999
        // coins, which still must not be loaded in place of the real one.
        File.WriteAllText(SavePath + ".tmp", saved.Replace("4321", "9999")[..(int)(saved.Length * written)]);
        using var run = new SaveHost(_folder);
        Assert.Equal(saved, run.Progress());

        run.Coins.Value = 1;
        run.Quit();

        Assert.Equal(run.Progress(), File.ReadAllText(SavePath));
    }

    [Fact]
    public void VolumesAndVibrationAreKeptForTheNextRun()
    {
        // The host needs no name, because the events are triggered through static methods and
        // reach it from there.
        using (new SaveHost(_folder))
        {
            VolumeSettingsEvent.Trigger(VolumeActionType.UpdateSound, 0.4f);
            VolumeSettingsEvent.Trigger(VolumeActionType.UpdateMusic, 0.7f);
            VibrationSettingsEvent.Trigger(false);
            // The 0 that goes with Save is not a volume: the levels expected below are the ones
            // set before it.
            VolumeSettingsEvent.Trigger(VolumeActionType.Save, 0);
        }

        using var run = new SaveHost(_folder);
        // The channels come in the order of their enum values. The first has the music volume, and
        // the other two both follow the sound volume.
        Assert.Equal([0.7f, 0.4f, 0.4f], Enum.GetValues<SoundChannel>().Select(run.Sound.GetVolume));
        Assert.Equal(0.4f, run.Preferences.GetFloat("SoundVolume"));
        // The fallback is 1, so a 0 can only come from what was stored.
        Assert.Equal(0, run.Preferences.GetInt("Vibration", 1));
    }

    private static string Text(string key) => Texts.All[key];

    /// <summary>
    /// The file name fills the first place in the text and the formats, if any, fill the places
    /// after it.
    /// </summary>
    private static string SetAside(string cause, string copy, params SaveFileFormat[] formats) =>
        string.Format(Text("save.setAside." + cause), [Path.GetFileName(copy), .. formats.Select(f => f.ToString())]);

    /// <summary>
    /// Plays and quits one run, and returns its progress as JSON even when the file has another
    /// format. The text equals the file's content only for SaveFileFormat.Json. The result is
    /// worked out before the host is disposed.
    /// </summary>
    private string SaveProgress(SaveFileFormat format = SaveFileFormat.Json, string? passPhrase = null)
    {
        using var run = new SaveHost(_folder, format, passPhrase);
        run.MakeProgress();
        run.Quit();
        return run.Progress();
    }

    /// <summary>
    /// Stands in the manager's list of settings beside the real assets and throws the given
    /// exception when the save is applied to it.
    /// </summary>
    private sealed class Unloadable(Exception failure) : GameSettings
    {
        public override void Load(GameData data) => throw failure;
    }
}
