namespace HillHaul.Desktop.Hosting;

/// <summary>Turns a missing display, or a failure to open the window, into the one sentence the player reads.</summary>
internal static class DisplayFailure
{
    public const string NoDisplay = "HillHaul needs a graphical display to run; none was found (DISPLAY is not set).";

    /// <summary>
    /// On X11/Wayland systems, the sentence for a session with neither display set, before SDL is
    /// touched (it would otherwise try other video drivers and print their complaints); null when
    /// a display is set or SDL was pointed at a video driver explicitly.
    /// </summary>
    public static string? MissingDisplay(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        return IsUnset(environment("DISPLAY")) && IsUnset(environment("WAYLAND_DISPLAY")) && IsUnset(environment("SDL_VIDEODRIVER"))
            ? NoDisplay
            : null;
    }

    /// <summary>
    /// Where a display was named but SDL could reach none and fell back to a driver that shows
    /// nothing, the sentence to stop with; null for a real display or a driver chosen on purpose.
    /// </summary>
    public static string? InvisibleDriver(string? videoDriver, Func<string, string?> environment)
    {
        if (!IsUnset(environment("SDL_VIDEODRIVER")) || (videoDriver != "offscreen" && videoDriver != "dummy"))
        {
            return null;
        }

        var display = environment("DISPLAY") ?? environment("WAYLAND_DISPLAY");
        return $"HillHaul needs a graphical display to run; the display '{display}' could not be opened.";
    }

    /// <summary>The sentence for a window that could not be opened, naming the cause.</summary>
    public static string Sentence(Exception error, Func<string, string?> environment) =>
        error is NoDisplayException
            ? error.Message
            : MissingDisplay(environment) ?? $"HillHaul could not open its window: {FirstLine(error.Message)}";

    private static bool IsUnset(string? value) => string.IsNullOrWhiteSpace(value);

    private static string FirstLine(string message)
    {
        var text = message.Trim();
        var end = text.IndexOfAny(['\r', '\n']);
        text = end < 0 ? text : text[..end];
        return text.Length == 0 || text.EndsWith('.') ? text : text + ".";
    }
}
