namespace Trapwarden.Tests;

/// <summary>One run of the game's services, without its screens, on a data folder that outlives it.</summary>
internal sealed class SaveHost : TestHost
{
    public SaveHost(
        TempFolder folder,
        SaveFileFormat format = SaveFileFormat.Json,
        string? passPhrase = null,
        string? file = null,
        GameSettings? alsoSaved = null,
        Action<string>? onLog = null)
        : base(options => folder.Use(options) with
        {
            Log = (level, message) =>
            {
                options.Log(level, message);
                onLog?.Invoke(message);
            },
            Settings = new Settings(name => name switch
            {
                "SAVE_FORMAT" => format.ToString(),
                "PASS_PHRASE" => passPhrase,
                _ => null,
            }),
        })
    {
        Strings.AddAll(Texts.All);
        _notices = Record<GameNotificationEvent>();
        Catalogue = new Catalogue();
        var scene = new Node();
        var manager = Services.Build(scene, Catalogue).Get<GameSettingsManager>()!;
        manager.fileName = file ?? manager.fileName;
        manager.settingsList.AddRange(alsoSaved is null ? [] : [alsoSaved]);
        Scenes.Root.Attach(scene);
    }

    private readonly List<GameNotificationEvent> _notices;

    public Catalogue Catalogue { get; }

    public ResourceData Coins => Catalogue.Resources.Get(ResourceType.SoftCurrency)!;

    /// <summary>The saves that were moved out of harm's way.</summary>
    public string[] Copies => Directory.GetFiles(DataFolder, "GameSettings-*.bin");

    public static string SavePath(TempFolder folder) => Path.Combine(folder.Path, "Settings", "GameSettings.bin");

    /// <summary>The notices that the player has been given, once the screens have had a frame to hear them.</summary>
    public List<string> Told()
    {
        Step();
        return [.. _notices.Select(notice => notice.Message)];
    }

    /// <summary>Changes something in every asset that is saved.</summary>
    public void MakeProgress()
    {
        Coins.Value = 4321;
        Catalogue.Levels.First().SetPassed();
        Catalogue.Locations.UpdateState();
        Catalogue.Locations.Current!.MoveForward();
        Catalogue.Units.units[0].Upgrade();
        Catalogue.Units.units[0].AddInventoryItem(Catalogue.Items.items[1]);
        Catalogue.Citadel.Upgrade(row: 1, index: 1);
        Catalogue.DailyRewards.Claim(0);
    }

    /// <summary>All the progress, as text to compare.</summary>
    public string Progress()
    {
        var data = new GameData();
        Catalogue.Saved.ForEach(asset => asset.Save(data));
        return System.Text.Encoding.UTF8.GetString(new JsonSaveFormat().Write(data));
    }
}
