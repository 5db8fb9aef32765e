namespace Trapwarden.Content;

/// <summary>The services that are made once, in the first scene, and kept through all the others.</summary>
public static class Services
{
    public static Node Build(Node scene, Catalogue catalogue)
    {
        var host = Host.Current;
        var services = scene.Child("Services");
        services.Add(new GameManager());
        services.Add(new GameSettingsManager
        {
            settingsList = catalogue.Saved,
            soundManager = host.Sound,
            haptics = host.Haptics,
            saveLoadMethod = SaveFormat(host.Settings),
            writeFailedNotice = "save.writeFailed",
            passPhraseNotice = "save.noPassPhrase",
            fileKeptNotice = "save.fileKept",
            readFailedNotice = "save.readFailed",
            otherPassPhraseNotice = "save.setAside.passPhrase",
            otherFormatNotice = "save.setAside.format",
            noPermissionNotice = "save.setAside.noPermission",
            damagedNotice = "save.setAside.damaged",
            unreadNotice = "save.setAside.unread",
            preferencesNotice = "preferences.setAside",
        });
        services.Add(new GameResourcesManager { data = catalogue.Resources });
        services.Add(new RewardManager { units = catalogue.Units });
        Notices.Build(services);
        return services;
    }

    private static SaveFileFormat SaveFormat(Settings settings)
    {
        // Only a name chooses a format: a number, or a list of names, would choose one that was never asked for.
        var name = settings.Get("SAVE_FORMAT") ?? nameof(SaveFileFormat.Json);
        foreach (var format in Enum.GetValues<SaveFileFormat>())
        {
            if (string.Equals(name, format.ToString(), StringComparison.OrdinalIgnoreCase))
            {
                return format;
            }
        }

        Log.Warning("Services: there is no save format {0}, so Json is used", name);
        return SaveFileFormat.Json;
    }
}
