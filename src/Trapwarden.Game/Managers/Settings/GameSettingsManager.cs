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

    private readonly string? _encryptionKey = Host.Current.Settings.Get("PASS_PHRASE");
    private readonly SaveLoadManager _files = new(Host.Current.DataFolder);

    /// <summary>Each cause of a failed save is told once, and those of the start-up once the screens listen.</summary>
    private readonly List<LocalizedText> _told = [];
    private bool _hasStarted;

    /// <summary>
    /// Set when the file must not be replaced: it can be neither read nor moved to safety, or there is no pass phrase
    /// to read it with.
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

        // The preferences can be lost while the save file is intact, and then this is no first run.
        var isFirstRun = !Preferences.Has(FIRST_RUN);
        var hasFile = !_leaveFileAlone && _files.Exists(fileName, folderName);
        if (isFirstRun && !hasFile)
        {
            StartAfresh();
        }

        if (Load() && isFirstRun && hasFile)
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
        var isBinary = saveLoadMethod is SaveFileFormat.Binary or SaveFileFormat.BinaryEncrypted;
        _files.Format = isBinary ? new BinarySaveFormat() : new JsonSaveFormat();
        if (saveLoadMethod is SaveFileFormat.Json or SaveFileFormat.Binary)
        {
            return;
        }

        if (_encryptionKey is null)
        {
            Log.Error("GameSettings: {0} needs a pass phrase; nothing will be loaded or saved", saveLoadMethod);
            LeaveFileAlone(passPhraseNotice);
            return;
        }

        _files.Format = new EncryptedSaveFormat(_files.Format, _encryptionKey);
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

    /// <returns>Whether a save file was loaded.</returns>
    private bool Load()
    {
        try
        {
            var data = _leaveFileAlone ? null : _files.Load<GameData>(fileName, folderName);
            GameSettingsEvent.Trigger(EventStage.Process, GameSettingsAction.Load, data);
            if (data is not null)
            {
                ForEachAsset(asset => asset.Load(data));
            }

            GameSettingsEvent.Trigger(EventStage.End, GameSettingsAction.Load, data);
            return data is not null;
        }
        catch (Exception failure)
        {
            Log.Warning("GameSettings Load: the save file can't be used: {0}", failure.Message);
            StartAfresh();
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
    private void StartAfresh()
    {
        string? copy = null;
        if (!TryOnFile("Reset", () => copy = _files.SetAside(fileName, folderName)))
        {
            LeaveFileAlone(fileKeptNotice);
        }

        if (copy is not null)
        {
            Log.Warning("GameSettings Reset: the earlier save file was moved to {0}", copy);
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

    private void Tell(LocalizedText notice)
    {
        if (_told.Contains(notice))
        {
            return;
        }

        _told.Add(notice);
        if (_hasStarted)
        {
            Show(notice);
        }
    }

    private static void Show(LocalizedText notice)
    {
        if (!notice.IsEmpty)
        {
            GameNotificationEvent.Trigger(EventStage.Start, GameNotificationType.Error, notice.Value, null, null);
        }
    }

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
