using System.Diagnostics.CodeAnalysis;

namespace HillHaul.Platform.Device;

/// <summary>
/// Opens web pages, but only the game's own page addresses (the build settings' list), and only
/// over http or https; anything else is refused with a log line. The address goes to a launcher
/// (on the desktop <see cref="SystemBrowserLauncher.Open"/>), in its normalised form.
/// </summary>
public sealed class AllowListBrowser : IBrowser
{
    private const int ShownLength = 200;

    private readonly HashSet<string> allowed = new(StringComparer.Ordinal);
    private readonly Action<Uri> launcher;
    private readonly IGameLog log;

    /// <summary>A browser for the given page addresses; entries that are not http or https addresses are dropped with a warning.</summary>
    public AllowListBrowser(IEnumerable<string> allowedAddresses, Action<Uri> launcher, IGameLog log)
    {
        ArgumentNullException.ThrowIfNull(allowedAddresses);
        ArgumentNullException.ThrowIfNull(launcher);
        this.launcher = launcher;
        this.log = log;
        foreach (var address in allowedAddresses)
        {
            if (TryWebAddress(address, out var uri))
            {
                allowed.Add(uri.AbsoluteUri);
            }
            else
            {
                log.Warn($"browser: '{Shown(address)}' is not an http or https address and is left off the allowed pages");
            }
        }
    }

    /// <summary>The allowed addresses, normalised.</summary>
    public IReadOnlyCollection<string> AllowedAddresses => allowed;

    /// <summary>Whether <see cref="Open"/> would open the address.</summary>
    public bool IsAllowed(string url) => TryWebAddress(url, out var uri) && allowed.Contains(uri.AbsoluteUri);

    /// <inheritdoc/>
    public void Open(string url)
    {
        if (!TryWebAddress(url, out var uri))
        {
            log.Warn($"browser: refused '{Shown(url)}': not an http or https address");
            return;
        }

        if (!allowed.Contains(uri.AbsoluteUri))
        {
            log.Warn($"browser: refused '{Shown(url)}': not one of the game's page addresses");
            return;
        }

        try
        {
            launcher(uri);
            log.Info($"browser: opened {uri.AbsoluteUri}");
        }
        catch (Exception e)
        {
            log.Warn($"browser: {uri.AbsoluteUri} could not be opened ({e.Message})");
        }
    }

    /// <summary>
    /// An absolute http or https address with a host and no user part (an address such as
    /// https://user@host hides where it really goes).
    /// </summary>
    private static bool TryWebAddress(string? text, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(text, UriKind.Absolute, out uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0;

    private static string Shown(string? text)
    {
        text ??= string.Empty;
        text = text.ReplaceLineEndings(" ");
        return text.Length <= ShownLength ? text : string.Concat(text.AsSpan(0, ShownLength), "...");
    }
}
