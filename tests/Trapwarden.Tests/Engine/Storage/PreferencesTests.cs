/*
 * Checks that small files on disk outlive a sudden end, damage and endless appending. The
 * preference tests start a TestHost on a folder and look at what it loads or leaves there, while
 * the last test drives a RollingFile directly.
 */
namespace Trapwarden.Tests;

public class PreferencesTests
{
    [Fact]
    public void WhatWasSavedSurvivesAKillAndTheRestDoesNot()
    {
        using var folder = new TempFolder();
        using (var first = new TestHost(folder.Use))
        {
            first.Preferences.SetFloat("volume", 0.4f);
            first.Preferences.Save();
            // Set after the last Save, so the second host finds it only if disposing of the first
            // one writes too.
            first.Preferences.SetInt("unsaved", 1);
        }

        using var second = new TestHost(folder.Use);
        Assert.Equal((0.4f, false), (second.Preferences.GetFloat("volume"), second.Preferences.Has("unsaved")));
    }

    /// <summary>
    /// The second and fourth are valid JSON but no object, and the third lacks its closing brace,
    /// so parsing alone doesn't tell a damaged file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"FirstRun\": \"1\"")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsKeptAsideAndLogged(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "Preferences.json"), content);

        using var host = new TestHost(folder.Use);

        Assert.False(host.Preferences.Has("FirstRun"));
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "Preferences-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Contains(host.Logged(LogLevel.Warning), line => line.Contains(kept));
    }

    [Fact]
    public void ARollingFileStaysBoundedAndKeepsTheNewestLines()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.log");
        var file = new RollingFile(path, limitBytes: 100);
        for (var i = 0; i < 200; i++)
        {
            file.TryAppend($"line {i}");
        }

        // The 200 lines hold 1490 characters, while the current and the old file may hold 100
        // bytes each, hence at most 200 together.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(each => new FileInfo(each).Length), 90, 200);
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }
}
