/*
 * Checks the sentences given when the game cannot get a display: none named before the window
 * opens, a window that ended up on an invisible video driver, and other errors. DisplayFailure
 * reads variables through a lookup function, so the tests hand it a made-up environment instead of
 * the process's own.
 */
using HillHaul.Desktop.Hosting;

namespace HillHaul.Desktop.Tests.Hosting;

public sealed class DisplayFailureTests
{
    /// <summary>
    /// Null from MissingDisplay means no failure was found. Blank values count as unset, and one
    /// variable with a real value is enough to go on.
    /// </summary>
    [SkippableTheory]
    [InlineData(null, null, null, true)]
    [InlineData("", " ", null, true)]
    [InlineData(":0", null, null, false)]
    [InlineData(null, "wayland-0", null, false)]
    [InlineData(null, null, "kmsdrm", false)] // a driver asked for on purpose is left to SDL
    public void A_session_without_any_display_is_caught_before_the_window(string? display, string? wayland, string? driver, bool missing)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "displays are named in the environment on X11/Wayland systems");
        var environment = Environment(display, wayland, driver);

        Assert.Equal(missing ? DisplayFailure.NoDisplay : null, DisplayFailure.MissingDisplay(environment));
    }

    /// <summary>
    /// A sentence is due only when the driver is invisible and SDL_VIDEODRIVER did not ask for it;
    /// otherwise the result is null.
    /// </summary>
    [Theory]
    [InlineData("offscreen", null, true)]
    [InlineData("dummy", null, true)]
    [InlineData("offscreen", "offscreen", false)]
    [InlineData("x11", null, false)]
    [InlineData(null, null, false)]
    public void A_window_that_fell_back_to_an_invisible_driver_is_no_display(string? videoDriver, string? askedFor, bool invisible)
    {
        var sentence = DisplayFailure.InvisibleDriver(videoDriver, Environment(":5", null, askedFor));

        Assert.Equal(invisible, sentence != null);
        if (invisible)
        {
            Assert.Equal("HillHaul needs a graphical display to run; the display ':5' could not be opened.", sentence);
        }
    }

    [Fact]
    public void Other_failures_give_the_first_line_of_their_message_as_one_sentence()
    {
        // The stack line after the line break must be dropped and a full stop added.
        var error = new InvalidOperationException("Could not create GL context\n   at Somewhere()");

        var sentence = DisplayFailure.Sentence(error, Environment(":0", null, null));

        Assert.Equal("HillHaul could not open its window: Could not create GL context.", sentence);
    }

    /// <summary>
    /// Within this class the name hides System.Environment. Unlisted variables read as unset.
    /// </summary>
    private static Func<string, string?> Environment(string? display, string? wayland, string? driver) => name => name switch
    {
        "DISPLAY" => display,
        "WAYLAND_DISPLAY" => wayland,
        "SDL_VIDEODRIVER" => driver,
        _ => null,
    };
}
