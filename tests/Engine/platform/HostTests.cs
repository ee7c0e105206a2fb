/*
 * Checks which addresses Host.OpenLink passes on and what it returns, with a delegate standing in
 * for the browser so that nothing is really opened.
 */
namespace Marrowclatch.Tests;

public sealed class HostTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/a?b=c", "https://example.org/a?b=c")]
    [InlineData("http://example.org/a \"b\"", "http://example.org/a%20%22b%22")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? expected)
    {
        string? opened = null;
        // The assignment keeps the link, and its value, which is not null, makes the delegate
        // report success. If it is not called, opened stays null.
        Host.Browser = link => (opened = link.AbsoluteUri) is not null;

        Assert.Equal(expected is not null, Host.OpenLink(address));
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void A_browser_that_fails_is_logged()
    {
        var logged = "";
        Log.Written += (_, message) => logged += message;
        Host.Browser = _ => false;

        Assert.False(Host.OpenLink("https://example.org"));
        Assert.Contains("https://example.org", logged);
    }
}
