/*
 * Checks which addresses the application hands to the system or fetches. OpenLink answers at once
 * with a bool, raises LinkOpened only for an accepted link and logs one error for a refused one.
 * Http.Get reports a refusal through its promise, so that test settles the host before it looks at
 * the message.
 */
namespace Corvanta.Engine.Tests;

public sealed class ApplicationTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("https://example.com/a?b=c%20d", true)]
    [InlineData("mailto:someone@example.com?subject=a%20b%2B", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_https_and_mailto_links_are_opened(string? link, bool opens)
    {
        string? opened = null;
        _host.Stage.App.LinkOpened += uri => opened = uri.AbsoluteUri;

        Assert.Equal(opens, _host.Stage.App.OpenLink(link));
        // The escapes %20 and %2B must come through unchanged, since decoding them would alter the
        // query.
        Assert.Equal(opens ? link : null, opened);
        Assert.Equal(opens ? 0 : 1, _host.Errors.Count());
    }

    [Theory]
    [InlineData("http://example.com/record.json")]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    public void Nothing_is_fetched_in_the_clear_from_another_machine(string address)
    {
        var error = "";
        _host.Stage.App.Http.Get(address).Catch(exception => error = exception.Message);
        _host.Settle();

        Assert.Contains("must be https", error);
    }
}
