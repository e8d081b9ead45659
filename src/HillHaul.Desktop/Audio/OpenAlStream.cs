using HillHaul.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace HillHaul.Desktop.Audio;

/// <summary>
/// A voice of a long clip played straight from its file: a few short pieces are queued on the
/// device and topped up once a frame, so the track is never held whole, in the game's memory or the
/// device's. At the end of the file a looping voice goes on from its start in the same piece, so the
/// loop's seam is played exactly as written.
/// </summary>
internal sealed class OpenAlStream : IDisposable
{
    /// <summary>Pieces kept queued: at 0.25 s each, a frame may take most of a second before the device runs dry.</summary>
    public const int QueuedPieces = 4;

    /// <summary>Seconds of sound in one piece.</summary>
    public const double PieceSeconds = 0.25;

    private readonly Stream file;
    private readonly byte[] piece;
    private readonly int frameBytes;
    private bool ended;

    public OpenAlStream(AudioClip clip, Stream file)
    {
        this.file = file;
        frameBytes = 2 * clip.Channels;
        piece = new byte[Math.Max(1, (int)(clip.SampleRate * PieceSeconds)) * frameBytes];
        Instance = new DynamicSoundEffectInstance(clip.SampleRate, Pcm16.ChannelsOf(clip));
    }

    public DynamicSoundEffectInstance Instance { get; }

    /// <summary>Whether the voice starts over at the end of its clip.</summary>
    public bool Looping { get; set; }

    /// <summary>True from a start until the last piece of a voice that does not loop is queued.</summary>
    public bool Feeding => !ended;

    /// <summary>Empties the queue and plays from the start of the clip.</summary>
    public void Restart()
    {
        Instance.Stop();
        file.Position = 0;
        ended = false;
        Pump();
        Instance.Play();
    }

    /// <summary>Tops the queue up; once a frame while playing.</summary>
    public void Pump()
    {
        while (!ended && Instance.PendingBufferCount < QueuedPieces)
        {
            var filled = Fill();
            if (filled > 0)
            {
                Instance.SubmitBuffer(piece, 0, filled);
            }
        }
    }

    public void Dispose()
    {
        Instance.Dispose();
        file.Dispose();
    }

    // One piece from the file, wrapping to its start when looping; ends the feed at the end otherwise.
    private int Fill()
    {
        var filled = 0;
        while (filled < piece.Length)
        {
            var read = file.Read(piece, filled, piece.Length - filled);
            if (read > 0)
            {
                filled += read;
                continue;
            }

            if (!Looping || file.Length == 0)
            {
                ended = true;
                break;
            }

            file.Position = 0;
        }

        // A piece holds whole frames only (a damaged file might end within one).
        return filled - (filled % frameBytes);
    }
}
