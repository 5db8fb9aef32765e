/*
 * Checks the settings popup and the prompt that asks for a rating. Start builds a game whose store
 * address comes from the test and whose page opener is the nested Browser, which records requests
 * and can be told to fail. The rating tests pass the required level, let days go by with
 * PromptOpensAfter and then look at the opened pages and the preferences RateTime and
 * RateComplete.
 */
namespace Trapwarden.Tests;

public sealed class SettingsAndRatingTests
{
    /// <summary>
    /// The query holds characters that a command shell would interpret, so comparing the opened Uri
    /// with it shows that the address arrives unchanged.
    /// </summary>
    private const string Store = "https://store.example/trapwarden?a=1&b=$(x)";

    private readonly Browser _browser = new();

    [Fact]
    public void TheSlidersAndTheSwitchSetWhatTheyName()
    {
        using var game = Start();
        game.Tap("Settings");

        game.Tap("SettingsPopup/Music");
        game.Tap("SettingsPopup/Vibration");

        // A tap lands near the middle of the slider, hence 0.5 with a tolerance. The effects
        // volume must not move along with it.
        Assert.Equal(0.5f, game.Sound.GetVolume(SoundChannel.Music), 0.05f);
        Assert.Equal(1, game.Sound.GetVolume(SoundChannel.Effects));
        Assert.False(game.Haptics.Enabled);
    }

    [Theory]
    [InlineData("No", true)]
    [InlineData("Yes", false)]
    public void AResetAsksFirst(string answer, bool progressStays)
    {
        using var game = Start();
        // A raised citadel level stands for the player's progress: it survives a No and is gone
        // after a Yes.
        game.Catalogue.Citadel.Level = 3;

        game.Tap("Settings");
        game.Tap("SettingsPopup/Reset");
        game.Tap($"Confirmation/{answer}");
        game.Run(1);

        Assert.Equal(progressStays, game.Catalogue.Citadel.Level == 3);
        Assert.Equal(progressStays, game.CanTap("SettingsPopup/Reset"));
    }

    [Theory]
    [InlineData("Privacy", "Privacy policy")]
    [InlineData("Terms", "Terms of use")]
    public void ThePagesThatAreOpenedAreShippedWithTheGame(string button, string heading)
    {
        using var game = Start();
        game.Tap("Settings");

        game.DoubleTap($"SettingsPopup/{button}");

        // Assert.Single also proves that the double click opened the page once. The file is read
        // from the path that was opened, so the test fails if the page is missing on disk.
        Assert.Contains($"<h1>{heading}</h1>", File.ReadAllText(Assert.Single(_browser.Opened).LocalPath));
    }

    [Fact]
    public void APageThatTheSystemDoesNotOpenIsToldOnScreen()
    {
        _browser.Works = false;
        using var game = Start();
        game.Tap("Settings");

        game.Tap("SettingsPopup/Terms");
        game.Run(0.5f);

        var notices = game.Scenes.World.Find("Notices")!.GetAllBelow<Label>();
        Assert.Equal([Texts.All["settings.pageFailed"]], notices.Select(label => label.Text));
    }

    /// <summary>
    /// The first row meets all conditions at exactly 72 hours; each other row breaks one of them,
    /// such as 71 hours or no store address.
    /// </summary>
    [Theory]
    [InlineData(Store, 72, true, true)]
    [InlineData(Store, 71, true, false)]
    [InlineData(Store, 72, false, false)]
    [InlineData(null, 72, true, false)]
    public void ThePromptNeedsAStoreThreeDaysAndThePassedLevel(string? store, int hours, bool passed, bool opens)
    {
        using var game = Start(store);
        if (passed)
        {
            game.Find<RatePopup>().completedLevel!.SetPassed();
        }

        Assert.Equal(opens, PromptOpensAfter(game, hours));
    }

    /// <summary>
    /// The rows cover an opened store, a browser that refuses, and a setting that is no web address
    /// and so never reaches the browser. Only the first counts as a review.
    /// </summary>
    [Theory]
    [InlineData(Store, true, true)]
    [InlineData(Store, false, false)]
    [InlineData("--help; rm -r ~", true, false)]
    public void ThePromptEndsForGoodOnlyOnceTheStoreWasOpened(string store, bool browserWorks, bool reviewed)
    {
        _browser.Works = browserWorks;
        using var game = Start(store);
        game.Find<RatePopup>().completedLevel!.SetPassed();
        PromptOpensAfter(game, hours: 72);

        game.Tap("RatePopup/Rate");
        game.Run(1);

        Assert.Equal(store == Store ? [new Uri(Store)] : [], _browser.Opened);
        // Using the prompt restarts the wait whatever the outcome, so one hour later it stays
        // closed. The next call adds 72 hours, after which it returns unless the review was
        // recorded.
        Assert.False(PromptOpensAfter(game, hours: 1));
        Assert.Equal(!reviewed, PromptOpensAfter(game, hours: 72));
        if (!reviewed)
        {
            game.ExpectError("could not be opened");
        }

        // A reset of the game also forgets the rating, so both keys have to disappear.
        GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.Reset);
        Assert.False(game.Preferences.Has("RateTime") || game.Preferences.Has("RateComplete"));
    }

    [Fact]
    public void TheReviewAndTheWaitOutliveAKill()
    {
        using var folder = new TempFolder();
        string closed;
        // The first game ends with this block, and the second starts on the same folder, so what
        // it knows has to come from the disk.
        using (var killed = Start(Store, folder))
        {
            killed.Find<RatePopup>().completedLevel!.SetPassed();
            PromptOpensAfter(killed, hours: 72);
            killed.Tap("RatePopup/Rate");
            killed.Run(1);
            closed = killed.Preferences.GetString("RateTime");
        }

        using var game = Start(Store, folder);
        Assert.Equal((closed, 1), (game.Preferences.GetString("RateTime"), game.Preferences.GetInt("RateComplete")));
    }

    /// <summary>
    /// Changes the game as well as asking it: the clock moves forward and the main scene is
    /// reopened, so hours add up over several calls. Some tests call it only to bring the prompt
    /// up.
    /// </summary>
    private static bool PromptOpensAfter(TestGame game, int hours)
    {
        game.WallTime.Advance(TimeSpan.FromHours(hours));
        game.Open(SceneName.Main);
        game.Run(0.5f);
        return game.CanTap("RatePopup/Rate");
    }

    /// <summary>
    /// A folder, if given, is applied to the options first, and the test's browser and settings
    /// then replace those entries. Without a store argument the game knows no store page.
    /// </summary>
    private TestGame Start(string? store = null, TempFolder? folder = null) =>
        new(options => (folder?.Use(options) ?? options) with
        {
            PageOpener = _browser,
            Settings = new Settings(name => name == "STORE_PAGE" ? store : null),
        });

    private sealed class Browser : IPageOpener
    {
        public List<Uri> Opened { get; } = [];

        public bool Works { get; set; } = true;

        public Task<bool> Open(Uri page)
        {
            // The request is recorded even when the browser is set to fail, so tests can tell a
            // refused page from one that was never requested.
            Opened.Add(page);
            return Task.FromResult(Works);
        }
    }
}
