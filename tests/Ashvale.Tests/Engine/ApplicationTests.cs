/*
 * Checks that Application.OpenUrl hands only web, mail and store addresses to its handler, and
 * that a handler which throws leads to false and a notice. Each test sets its own handler, so no
 * address is really opened.
 */
using System.ComponentModel;

namespace Ashvale.Tests;

public sealed class ApplicationTests : WorldTest
{
    [Theory]
    [InlineData("https://example.test/a", true)]
    [InlineData("mailto:?subject=a%20b", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebMailAndStoreAddressesAreOpened(string url, bool opens)
    {
        // Stays null unless the handler is called, which shows that a refused address never
        // reaches it.
        Uri? opened = null;
        Application.UrlHandler = address => opened = address;

        Assert.Equal(opens, Application.OpenUrl(url));
        Assert.Equal(opens, opened is not null);
    }

    [Fact]
    public void AMissingHandlerIsReported()
    {
        Application.UrlHandler = _ => throw new Win32Exception();

        Assert.False(Application.OpenUrl("market://details"));
        Assert.Contains("market", Notices.Current);
    }
}
