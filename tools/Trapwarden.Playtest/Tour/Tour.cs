namespace Trapwarden.Playtest;

/// <summary>Walks through the game in the real window and photographs each thing that there is to see.</summary>
internal static class Tour
{
    public static void Run(Arguments arguments)
    {
        using var album = new Album(arguments.Subject, height: 1280);
        using var folder = new ScratchFolder();
        using var game = new Session(new HostOptions(folder.Location, Seed: 1));
        game.Step();
        album.Add("start", game);
        game.CheckLog();
    }
}
