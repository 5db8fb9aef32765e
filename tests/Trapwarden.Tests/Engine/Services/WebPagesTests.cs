/*
 * Checks which addresses WebPages passes on to the system's page opener and which it refuses. A
 * recording opener takes the place of the browser, and Home in the test data is replaced with the
 * real program folder before use.
 */
namespace Trapwarden.Tests;

public sealed class WebPagesTests
{
    /// <summary>Where the game and its pages are, as a file address.</summary>
    private const string Home = "file://HOME/";

    /// <summary>
    /// A local page counts by where its path ends up: a ".." that stays within Pages is fine, while
    /// one that leads out is refused, also when written as %2e%2e. The tests' own dll does exist,
    /// so it is refused for its place and not for being missing.
    /// </summary>
    [Theory]
    [InlineData("https://trapwarden.example/privacy-policy/", "https://trapwarden.example/privacy-policy/")]
    [InlineData("http://trapwarden.example/terms-of-use/?a=1", "http://trapwarden.example/terms-of-use/?a=1")]
    [InlineData(Home + "Pages/privacy-policy/index.html", Home + "Pages/privacy-policy/index.html")]
    [InlineData(Home + "Pages/terms-of-use/../privacy-policy/index.html", Home + "Pages/privacy-policy/index.html")]
    [InlineData(Home + "Pages/%2e%2e/Trapwarden.Tests.dll", null)]
    [InlineData(Home + "Pages/../Trapwarden.Tests.dll", null)]
    [InlineData(Home + "Trapwarden.Tests.dll", null)]
    [InlineData(Home + "Pages/privacy-policy/", null)]
    [InlineData(Home + "Pages/missing.html", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("file://server/share/Pages/privacy-policy/index.html", null)]
    [InlineData("mailto:someone@trapwarden.example", null)]
    [InlineData("--help; rm -r ~", null)]
    [InlineData(null, null)]
    public async Task OnlyWebPagesAndTheShippedPagesAreOpened(string? address, string? opened)
    {
        using var host = new TestHost();
        List<Uri> browser = [];
        var pages = new WebPages(new Browser(browser));

        var isOpened = await pages.Open(InHome(address));

        Assert.Equal(opened is not null, isOpened);
        // On a refusal the opener must not be called at all, so the list stays empty.
        Assert.Equal(opened is null ? [] : [new Uri(InHome(opened)!)], browser);
    }

    /// <summary>
    /// Addresses without Home, and null, pass through unchanged.
    /// </summary>
    private static string? InHome(string? address) =>
        address?.Replace(Home, new Uri(AppContext.BaseDirectory).AbsoluteUri, StringComparison.Ordinal);

    private sealed class Browser(List<Uri> opened) : IPageOpener
    {
        public Task<bool> Open(Uri page)
        {
            opened.Add(page);
            return Task.FromResult(true);
        }
    }
}
