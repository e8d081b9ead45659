/*
 * Checks that a browser opens only addresses on its list and that refusals and launcher failures
 * end up in the log instead of being thrown. The launcher is a delegate that records addresses in
 * a list, so no real browser starts. xUnit builds a new instance of the class for each case, so
 * the list and the log start empty. The last test covers the process start settings for each
 * system.
 */
using HillHaul.Platform.Device;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Platform.Tests.Device;

public class AllowListBrowserTests
{
    private const string Privacy = "https://pages.example.com/hillhaul/privacy";
    private const string Video = "http://video.example.org/watch?v=abc";

    private readonly List<Uri> launched = [];
    private readonly MemoryLog log = new();

    /// <summary>
    /// One of the three listed addresses is not a web page, so building this browser already writes
    /// a log line.
    /// </summary>
    private AllowListBrowser Browser() => new([Privacy, Video, "ftp://files.example.com/x"], launched.Add, log);

    /// <summary>
    /// The near misses differ from a listed page only by host, query, user name or missing scheme.
    /// The ftp address is refused even though it was passed in the list.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("https://evil.example.com/hillhaul/privacy")]
    [InlineData("https://pages.example.com/hillhaul/privacy?x=1")]
    [InlineData("https://someone@pages.example.com/hillhaul/privacy")]
    [InlineData("ftp://files.example.com/x")]
    [InlineData("pages.example.com/hillhaul/privacy")]
    [InlineData("")]
    public void Anything_but_a_listed_web_page_is_refused_with_a_log_line(string url)
    {
        var browser = Browser();
        // Removes the line about the dropped ftp address; otherwise Assert.Single would find two
        // lines.
        log.Lines.Clear();

        browser.Open(url);

        Assert.Empty(launched);
        Assert.StartsWith("warn: browser: refused", Assert.Single(log.Lines));
    }

    /// <summary>
    /// Scheme and host compare without regard to case, and 443 is the default https port, so the
    /// second form normalises to the listed page.
    /// </summary>
    [Theory]
    [InlineData(Privacy)]
    [InlineData("HTTPS://Pages.Example.com:443/hillhaul/privacy")]
    [InlineData(Video)]
    public void A_listed_page_is_handed_to_the_launcher(string url)
    {
        Browser().Open(url);

        var uri = Assert.Single(launched);
        Assert.Contains(uri.AbsoluteUri, new[] { Privacy, Video });
    }

    [Fact]
    public void A_launcher_that_fails_is_logged_not_thrown()
    {
        var browser = new AllowListBrowser([Privacy], _ => throw new InvalidOperationException("no opener"), log);

        browser.Open(Privacy);

        Assert.Contains(log.Lines, l => l.StartsWith("warn:") && l.Contains("no opener"));
    }

    [Fact]
    public void Listed_addresses_that_are_not_web_pages_are_dropped()
    {
        var browser = Browser();

        Assert.Equal(2, browser.AllowedAddresses.Count);
        Assert.Contains(log.Lines, l => l.Contains("ftp://files.example.com/x"));
    }

    [Theory]
    [InlineData(DesktopPlatform.Linux, "xdg-open")]
    [InlineData(DesktopPlatform.MacOS, "open")]
    [InlineData(DesktopPlatform.Windows, "explorer.exe")]
    public void The_system_opener_gets_the_address_as_one_argument_without_a_shell(DesktopPlatform platform, string program)
    {
        // The space is percent-encoded while the semicolon stays as it is. With no shell to split
        // the text, the whole address reaches the program as a single argument.
        var info = SystemBrowserLauncher.CreateStartInfo(new Uri("https://pages.example.com/a b;rm -rf ~"), platform);

        Assert.Equal(program, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["https://pages.example.com/a%20b;rm%20-rf%20~"], info.ArgumentList);
    }
}
