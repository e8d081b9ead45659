using HillHaul.Platform.Device;

namespace HillHaul.Desktop.Rendering;

/// <summary>Logs each picture name that something asked for but the library lacks, once.</summary>
internal sealed class MissingPictures(IGameLog log)
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public void Report(string picture, object asker)
    {
        if (reported.Add(picture))
        {
            log.Warn($"No picture named '{picture}' (asked for by {asker}); it is not drawn.");
        }
    }
}
