/*
 * Checks which command lines the game's parser accepts or refuses, looking only at the errors from
 * parsing, so no game is started.
 */
namespace HillHaul.Desktop.Tests.Hosting;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--data-dir", "/tmp/x", "--windowed", "--screenshot", "a.png", "--screenshot-after", "4")]
    [InlineData("--fullscreen", "--frames", "10", "--bench")]
    [InlineData("--gallery", "/tmp/gallery", "--data-dir", "/tmp/x")]
    [InlineData("--size", "800x600", "--gallery", "/tmp/gallery")]
    public void Accepted_command_lines(params string[] args) => Assert.Empty(Program.BuildCommand().Parse(args).Errors);

    /// <summary>
    /// Covers options that exclude each other, numbers out of range, values that are not numbers
    /// and an unknown option. 100x100 is well formed, unlike 800, but still refused.
    /// </summary>
    [Theory]
    [InlineData("--windowed", "--fullscreen")]
    [InlineData("--frames", "0")]
    [InlineData("--screenshot-after", "-1")]
    [InlineData("--frames", "many")]
    [InlineData("--no-such-option")]
    [InlineData("--size", "800")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "wide")]
    public void Refused_command_lines(params string[] args) => Assert.NotEmpty(Program.BuildCommand().Parse(args).Errors);
}
