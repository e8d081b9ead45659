namespace HillHaul.Desktop.Hosting;

/// <summary>The window opened on no visible display (SDL fell back to drawing off screen).</summary>
internal sealed class NoDisplayException(string message) : Exception(message)
{
}
