using System.Security.Cryptography;

namespace Trapwarden;

public enum SaveFileFormat { Json, JsonEncrypted, Binary, BinaryEncrypted }

/// <summary>
/// Owns what outlasts a run: the save file, which the listed assets fill and read, and the player's choices of
/// volume and vibration. Its node survives scene loads.
/// </summary>
public sealed class GameSettingsManager : Component,
    IEventListener<GameSettingsEvent>,
    IEventListener<VolumeSettingsEvent>,
    IEventListener<VibrationSettingsEvent>,
    IEventListener<AppEvent>
{
    private const string FIRST_RUN = "FirstRun";
    private const string ShowTutorialParamName = "ShowTutorial";
    private const float LoadCallbackDelay = 2;

    public bool removeFirstRun;

    /// <summary>The assets that hold progress, in the order of every save, load and reset.</summary>
    public List<GameSettings> settingsList = [];

    public SoundManager? soundManager;
    public Haptics? haptics;
    public SaveFileFormat saveLoadMethod;
    public string fileName = "GameSettings.bin";
    public string folderName = "Settings/";
    public Action? OnLoad;
    public Action? OnSave;

    /// <summary>Tells the player that a save has failed on the disk, such as a full or a read-only one.</summary>
    public LocalizedText writeFailedNotice;

    /// <summary>Tells the player that an encrypted format has no pass phrase, and so nothing is saved.</summary>
    public LocalizedText passPhraseNotice;

    /// <summary>Tells the player that the file is kept as it is, because it could be neither loaded nor moved.</summary>
    public LocalizedText fileKeptNotice;

    /// <summary>
    /// Tells the player that the file is kept as it is, because the system failed to read it, as when it runs out of
    /// file handles: the file may well be sound.
    /// </summary>
    public LocalizedText readFailedNotice;

    /// <summary>
    /// Tell the player that the file couldn't be read and was set aside, each for one cause. The name it is kept under
    /// fills in {0}; the format that the file is in fills in {1}, and the format that is set {2}.
    /// </summary>
    public LocalizedText otherPassPhraseNotice;

    /// <inheritdoc cref="otherPassPhraseNotice"/>
    public LocalizedText otherFormatNotice;

    /// <inheritdoc cref="otherPassPhraseNotice"/>
    public LocalizedText noPermissionNotice;

    /// <inheritdoc cref="otherPassPhraseNotice"/>
    public LocalizedText damagedNotice;

    /// <summary>Tells the player that a save that wasn't there when the game first looked is kept, under {0}.</summary>
    public LocalizedText unreadNotice;

    /// <summary>Tells the player that the preferences couldn't be read and were set aside, under {0}.</summary>
    public LocalizedText preferencesNotice;

    private readonly string? _encryptionKey = Host.Current.Settings.Get("PASS_PHRASE");
    private readonly SaveLoadManager _files = new(Host.Current.DataFolder);

    /// <summary>Each cause of a failed save is told once, and those of the start-up once the screens listen.</summary>
    private readonly List<string> _told = [];
    private bool _hasStarted;

    /// <summary>
    /// Set when the file must not be replaced: it can be neither read nor moved to safety, the system failed to read
    /// it, or there is no pass phrase to read it with.
    /// </summary>
    private bool _leaveFileAlone;
    private LocalizedText _whyFileIsLeftAlone;

    public static string MusicVolumeParamName => "MusicVolume";

    public static string SoundVolumeParamName => "SoundVolume";

    public static string VibrationParamName => "Vibration";

    public static float SoundUIVolume => 1;

    public static float SoundSFXVolume => 1;

    private Preferences Preferences => Host.Preferences;

    public void OnGameEvent(GameSettingsEvent e)
    {
        switch (e.Action)
        {
            case GameSettingsAction.Save when e.Stage == EventStage.Start:
                Save();
                break;

            case GameSettingsAction.Reset:
                OnFirstRun();
                break;

            case GameSettingsAction.TurnOffTutorial:
                Preferences.SetInt(ShowTutorialParamName, 0);
                Preferences.Save();
                break;
        }
    }

    public void OnGameEvent(VolumeSettingsEvent e)
    {
        switch (e.Action)
        {
            case VolumeActionType.UpdateMusic:
                Preferences.SetFloat(MusicVolumeParamName, e.Value);
                soundManager?.SetVolume(SoundChannel.Music, e.Value);
                break;

            case VolumeActionType.UpdateSound:
                Preferences.SetFloat(SoundVolumeParamName, e.Value);
                soundManager?.SetVolume(SoundChannel.Effects, e.Value);
                soundManager?.SetVolume(SoundChannel.Interface, e.Value);
                break;

            default:
                soundManager?.SaveSettings();
                Preferences.Save();
                break;
        }
    }

    public void OnGameEvent(VibrationSettingsEvent e)
    {
        Preferences.SetInt(VibrationParamName, e.Active ? 1 : 0);
        haptics?.Enabled = e.Active;
    }

    public void OnGameEvent(AppEvent e)
    {
        if (e.Type == AppEventType.Quit)
        {
            Host.Screen.KeepAwake = false;
        }

        if (e.Type != AppEventType.Foreground)
        {
            Save();
        }
    }

    protected override void OnCreate()
    {
        Host.Screen.TargetFrameRate = 60;
        Host.Screen.KeepAwake = true;
        ChooseFormat();

        if (Preferences.SetAsideAs is { } preferences)
        {
            Tell(preferencesNotice, Path.GetFileName(preferences));
        }

        // The preferences can be lost while the save file is intact, and then this is no first run.
        var isFirstRun = !Preferences.Has(FIRST_RUN);
        ClearFolderPlace();
        var hasFile = LookForFile();
        if (isFirstRun && hasFile == false)
        {
            Log.Info("GameSettings: a first run, with neither preferences nor a save file");
            StartAfresh(unreadNotice);
        }

        if (Load(wasFound: hasFile == true) && isFirstRun && hasFile == true)
        {
            Log.Warning("GameSettings: \"{0}\" was missing, but the save file was loaded and is kept", FIRST_RUN);
            KeepPreferences();
        }

        Host.Scenes.Keep(Node);
        Run(AnnounceLoad());
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        _told.ForEach(Show);
    }

    private void ChooseFormat()
    {
        if (FormatOf(saveLoadMethod) is { } format)
        {
            _files.Format = format;
            return;
        }

        Log.Error("GameSettings: {0} needs a pass phrase; nothing will be loaded or saved", saveLoadMethod);
        LeaveFileAlone(passPhraseNotice);
    }

    /// <returns>Null for an encrypted format without a pass phrase.</returns>
    private ISaveFormat? FormatOf(SaveFileFormat method)
    {
        var isBinary = method is SaveFileFormat.Binary or SaveFileFormat.BinaryEncrypted;
        ISaveFormat format = isBinary ? new BinarySaveFormat() : new JsonSaveFormat();
        if (method is SaveFileFormat.Json or SaveFileFormat.Binary)
        {
            return format;
        }

        return _encryptionKey is null ? null : new EncryptedSaveFormat(format, _encryptionKey);
    }

    private void Save()
    {
        var data = new GameData();
        GameSettingsEvent.Trigger(EventStage.Process, GameSettingsAction.Save, data);
        ForEachAsset(asset => asset.Save(data));
        GameSettingsEvent.Trigger(EventStage.End, GameSettingsAction.Save, data);
        OnSave?.Invoke();
        var notice = _leaveFileAlone ? _whyFileIsLeftAlone : writeFailedNotice;
        if (TryOnFile("Save", () => _files.Save(data, fileName, folderName)))
        {
            Log.Info("GameSettings Save: Completed at path: {0}", Host.DataFolder);
        }
        else
        {
            Tell(notice);
        }
    }

    /// <summary>
    /// Sets aside whatever stands in the place of the save's folder, as a save in the wrong shape would be, before the
    /// look, which would find no save behind a file, and one outside the data folder behind a link. A failed look at
    /// the folder says as little of the save as a failed look at the file would. Where nothing is there, the first save
    /// makes the folder, and tells of its failure as of any other.
    /// </summary>
    private void ClearFolderPlace()
    {
        try
        {
            if (!_leaveFileAlone && _files.ClearFolderPlace(folderName) is { } copy)
            {
                Tell(damagedNotice, Path.GetFileName(copy));
            }
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            KeepUnread(failure);
        }
    }

    /// <returns>Whether there is a save file, or null if the system failed to look, and then the file is left alone.</returns>
    private bool? LookForFile()
    {
        try
        {
            return !_leaveFileAlone && _files.Exists(fileName, folderName);
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            KeepUnread(failure);
            return null;
        }
    }

    /// <param name="wasFound">Whether the first look found the file, which then can't have gone but by a failure.</param>
    /// <returns>Whether a save file was loaded.</returns>
    private bool Load(bool wasFound)
    {
        byte[]? bytes = null;
        try
        {
            bytes = _leaveFileAlone ? null : _files.Read(fileName, folderName);
            if (bytes is null && wasFound && !_leaveFileAlone)
            {
                throw new IOException("The save file was there, and then wasn't when it was read.");
            }

            var data = bytes is null ? null : _files.Parse<GameData>(bytes);
            GameSettingsEvent.Trigger(EventStage.Process, GameSettingsAction.Load, data);
            if (data is not null)
            {
                ForEachAsset(asset => asset.Load(data));
            }

            GameSettingsEvent.Trigger(EventStage.End, GameSettingsAction.Load, data);
            return data is not null;
        }
        catch (Exception failure) when (SaveLoadManager.IsDamage(failure, hasBytes: bytes is not null))
        {
            Log.Warning("GameSettings Load: the save file can't be used: {0}", failure.Message);
            var (why, formats) = Diagnose(failure);
            StartAfresh(why, formats);
            return false;
        }
        catch (Exception failure)
        {
            KeepUnread(failure);
            ForEachAsset(asset => asset.Reset());
            return false;
        }
    }

    /// <summary>Nothing was found wrong with the file. This run starts a new game, and keeps it to itself.</summary>
    private void KeepUnread(Exception failure)
    {
        Log.Error("GameSettings Load: the save file couldn't be loaded, and is kept as it is: {0}", failure.Message);
        LeaveFileAlone(readFailedNotice);
        Tell(readFailedNotice);
    }

    /// <summary>Finds the cause that the player can do something about, where it can be known.</summary>
    /// <returns>The notice, and the formats that it names.</returns>
    private (LocalizedText Why, string[] Formats) Diagnose(Exception failure)
    {
        if (failure is UnauthorizedAccessException)
        {
            return (noPermissionNotice, []);
        }

        foreach (var other in Enum.GetValues<SaveFileFormat>())
        {
            if (other != saveLoadMethod && FormatOf(other) is { } format && Reads(format))
            {
                return (otherFormatNotice, [other.ToString(), saveLoadMethod.ToString()]);
            }
        }

        // The encryption can't tell a wrong pass phrase from a changed file. It is the likelier, and can be mended.
        var isEncrypted = saveLoadMethod is SaveFileFormat.JsonEncrypted or SaveFileFormat.BinaryEncrypted;
        return (isEncrypted && failure is CryptographicException ? otherPassPhraseNotice : damagedNotice, []);
    }

    private bool Reads(ISaveFormat format)
    {
        try
        {
            return new SaveLoadManager(Host.DataFolder) { Format = format }.Load<GameData>(fileName, folderName) != null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Marks the run as no first one, and lets the settings show what is heard and felt. The tutorial stays off, since
    /// the player has got past it.
    /// </summary>
    private void KeepPreferences()
    {
        Preferences.SetInt(FIRST_RUN, 1);
        if (!Preferences.Has(VibrationParamName))
        {
            Preferences.SetInt(VibrationParamName, 1);
        }

        if (!Preferences.Has(MusicVolumeParamName))
        {
            Preferences.SetFloat(MusicVolumeParamName, soundManager?.GetVolume(SoundChannel.Music) ?? 1);
        }

        if (!Preferences.Has(SoundVolumeParamName))
        {
            Preferences.SetFloat(SoundVolumeParamName, soundManager?.GetVolume(SoundChannel.Effects) ?? 1);
        }

        Preferences.Save();
    }

    /// <summary>A reset that the player did not ask for, and that therefore keeps the file there was.</summary>
    /// <param name="why">What the player is told of the file, once it is kept.</param>
    /// <param name="formats">The formats that it names.</param>
    private void StartAfresh(LocalizedText why, params string[] formats)
    {
        string? copy = null;
        if (!TryOnFile("Reset", () => copy = _files.SetAside(fileName, folderName)))
        {
            LeaveFileAlone(fileKeptNotice);
        }

        if (copy is not null)
        {
            Log.Warning("GameSettings Reset: the earlier save file was moved to {0}", copy);
            Tell(why, [Path.GetFileName(copy), .. formats]);
        }

        OnFirstRun();
    }

    private void OnFirstRun()
    {
        Preferences.SetInt(ShowTutorialParamName, 1);
        Preferences.SetInt(VibrationParamName, 1);
        Preferences.SetFloat(MusicVolumeParamName, 1);
        Preferences.SetFloat(SoundVolumeParamName, 1);
        Preferences.SetInt(FIRST_RUN, 1);
        Preferences.Save();

        soundManager?.SetVolume(SoundChannel.Interface, SoundUIVolume);
        soundManager?.SetVolume(SoundChannel.Effects, SoundSFXVolume);
        soundManager?.SaveSettings();

        TryOnFile("Reset", () => _files.DeleteFolder(folderName));
        ForEachAsset(asset => asset.Reset());
        Save();
    }

    private void LeaveFileAlone(LocalizedText because)
    {
        if (!_leaveFileAlone)
        {
            (_leaveFileAlone, _whyFileIsLeftAlone) = (true, because);
        }
    }

    private void Tell(LocalizedText notice, params object[] facts)
    {
        var message = facts.Length == 0 ? notice.Value : notice.Format(facts);
        if (notice.IsEmpty || _told.Contains(message))
        {
            return;
        }

        _told.Add(message);
        if (_hasStarted)
        {
            Show(message);
        }
    }

    private static void Show(string message) =>
        GameNotificationEvent.Trigger(EventStage.Start, GameNotificationType.Error, message, null, null);

    private bool TryOnFile(string step, Action operation)
    {
        if (_leaveFileAlone)
        {
            Log.Error("GameSettings {0}: Skipped, so that the save file that wasn't loaded stays as it is", step);
            return false;
        }

        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Error("GameSettings {0}: Failed: {1}", step, failure.Message);
            return false;
        }
    }

    private void ForEachAsset(Action<GameSettings> action)
    {
        foreach (var asset in settingsList.Present())
        {
            action(asset);
        }
    }

    private Routine AnnounceLoad()
    {
        yield return Wait.Seconds(LoadCallbackDelay);
        OnLoad?.Invoke();
    }
}
