namespace HillHaul.Desktop.Hosting;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Where saves and the log go; null picks the per-user default.</summary>
    public string? DataDirectory { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>The window's size in pixels at start; null for the default.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Write a PNG here after <see cref="ScreenshotAfterSeconds"/> of running, then quit.</summary>
    public string? ScreenshotPath { get; init; }

    public double ScreenshotAfterSeconds { get; init; } = 3.0;

    /// <summary>Quit after this many drawn frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Run without vertical sync and report frame times when quitting.</summary>
    public bool Bench { get; init; }

    /// <summary>Walk through menu, station, board and mission 1, print the figures and save a screenshot of each here, then quit.</summary>
    public string? TourDirectory { get; init; }

    /// <summary>Save the interface gallery's pages as PNG files here instead of running the game, then quit.</summary>
    public string? GalleryDirectory { get; init; }
}
