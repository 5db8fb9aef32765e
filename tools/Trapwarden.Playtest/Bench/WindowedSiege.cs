namespace Trapwarden.Playtest;

/// <summary>The siege in a real window, with the sound and compiled code that the game's own process would hold.</summary>
internal sealed class WindowedSiege : IDisposable
{
    private readonly Speakers? _speakers = Speakers.Open();
    private readonly ScratchFolder _folder = new();

    /// <summary>Opens the window and brings a fully advanced game to its main screen there.</summary>
    public WindowedSiege(int height)
    {
        Window = new DesktopWindow(height, waitsForDisplay: false);
        var options = new HostOptions(_folder.Location, Seed: 1) { Audio = _speakers };
        Game = Veteran.Start(options, Veteran.WholeCampaign);
        Siege.Arrange(Game.Catalogue, enemies: 100);
        _speakers?.LoadAhead(Sounds.All).Wait();
        Precompiler.CompileGame();
        Task.Run(() => Rehearsal.Run(_folder.Location, (_, line) => Console.Error.WriteLine(line))).Wait();
        for (var reading = Window.AwaitPictures(); reading.MoveNext();)
        {
            Frame();
        }
    }

    public DesktopWindow Window { get; }

    public GameRun Game { get; }

    public bool IsSilent => _speakers is null;

    /// <summary>A frame as the game's loop has it, in which the sound device also takes back its finished voices.</summary>
    public void Frame()
    {
        Window.DeliverEvents(Game);
        Game.Step();
        Window.Show(Game);
    }

    /// <summary>Fills the field of the level that has just been loaded, and fights on for so many frames.</summary>
    public void Fight(int frames)
    {
        Siege.Muster(Game);
        for (var frame = 0; frame < frames; frame++)
        {
            Frame();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
        _speakers?.Dispose();
        _folder.Dispose();
    }
}
