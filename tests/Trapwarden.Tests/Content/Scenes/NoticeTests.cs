/*
 * Raises notices, either by a save that fails or directly by an event, and examines the labels
 * below the "Notices" node. That node belongs to the world and not to a single scene, so the same
 * lookup works after a level is opened. The tests check that a failure is told once, that the text
 * fits, and that it stays long enough to be read.
 */
namespace Trapwarden.Tests;

/// <summary>What the player is told of a trouble that the game can't mend by itself.</summary>
public sealed class NoticeTests
{
    /// <summary>As with a folder that the game may not write in.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ASaveThatFailsIsToldOnScreenOnceWhereverThePlayerIs() => AsAnotherUser.Run(() =>
    {
        using var game = new TestGame();
        // Declared after the game, so it is disposed first and the folder is released before the
        // game shuts down.
        using var readOnly = AsAnotherUser.ReadOnly(Path.Combine(game.DataFolder, "Settings"));

        // Going to the background makes the game save, which fails here. Coming back lets the
        // notice be seen.
        game.SetBackground(true);
        game.SetBackground(false);
        game.Run(0.5f);
        Assert.Equal([Texts.All["save.writeFailed"]], Shown(game));

        // Six seconds let the first notice go, so the empty list below shows that the second
        // failure, now in a level, raised none.
        game.Run(6);
        game.OpenLevel();
        game.SetBackground(true);
        game.SetBackground(false);
        game.Run(0.5f);
        Assert.Empty(Shown(game));
        game.ExpectError("GameSettings Save: Failed");
        return 0;
    });

    [Theory]
    [InlineData("save.writeFailed")]
    [InlineData("save.noPassPhrase")]
    [InlineData("save.fileKept")]
    [InlineData("save.readFailed")]
    [InlineData("settings.pageFailed")]
    public void EachNoticeFitsItsBox(string key)
    {
        using var game = new TestGame();

        GameNotificationEvent.Trigger(EventStage.Start, GameNotificationType.Error, Texts.All[key], null, null);
        game.Run(0.5f);

        var label = Assert.Single(game.Scenes.World.Find("Notices")!.GetAllBelow<Label>());
        Assert.Equal(Texts.All[key], label.Text);
        Assert.False(label.Overflows);
    }

    /// <summary>A player reads about three words a second.</summary>
    [Theory]
    [InlineData("save.writeFailed")]
    [InlineData("save.setAside.format")]
    public void ANoticeStandsFullyShownForLongEnoughToBeReadAndThenGoes(string key)
    {
        using var game = new TestGame();
        // The names fill the placeholders of the format text. A text without placeholders ignores
        // them, so both keys can take this path.
        var words = string.Format(Texts.All[key], "GameSettings-2026-12-30-120000.bin", "Json", "Binary");
        // Twelve words ask for 4 seconds.
        var readingSeconds = words.Split(' ').Length / 3f;

        GameNotificationEvent.Trigger(EventStage.Start, GameNotificationType.Error, words, null, null);
        var (shown, seconds) = (0f, 0f);
        // Goes frame by frame until the label is gone, or for 30 seconds at most so that a notice
        // that stays can't hang the test. All frames count towards seconds, but only those at
        // nearly full opacity count towards shown.
        for (; seconds < 30 && game.Scenes.World.Find("Notices")!.GetBelow<Label>() is { Node.IsLive: true } label;
            seconds += HeadlessHost.FrameSeconds)
        {
            shown += Opacity(label.Node) >= 0.99f ? HeadlessHost.FrameSeconds : 0;
            game.Step();
        }

        Assert.InRange(shown, readingSeconds, readingSeconds + 2);
        // Whatever isn't fully shown, such as fading in and out, may take one second in all.
        Assert.InRange(seconds, shown, shown + 1);
    }

    /// <summary>
    /// Opacity multiplies up the tree: 0.5 within a parent of 0.5 is seen as 0.25. A node without a
    /// group changes nothing.
    /// </summary>
    private static float Opacity(Node node)
    {
        var opacity = 1f;
        for (var above = node; above is not null; above = above.Parent)
        {
            opacity *= above.Get<CanvasGroup>()?.Opacity ?? 1;
        }

        return opacity;
    }

    private static List<string> Shown(TestGame game) =>
        [.. game.Scenes.World.Find("Notices")!.GetAllBelow<Label>().Select(label => label.Text)];
}
