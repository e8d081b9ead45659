using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using HillHaul.Platform.Audio;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The game's sounds rendered ahead of time: one file of 16-bit little-endian PCM per clip and a
/// manifest naming the build that made them, each clip's format, length and SHA-256, and each
/// track's measures. The build writes them beside the program; at start-up the game reads the
/// manifest and checks every file, and takes its sounds from them only when all match this very
/// build, otherwise it synthesises them as before. A checked clip is read from its file the first
/// time it is played, so a track never played never takes memory, and a device may play a long
/// one straight from its file.
/// </summary>
public static class SoundFiles
{
    /// <summary>The folder beside the program that holds the files.</summary>
    public const string FolderName = "sounds";

    /// <summary>The manifest's file name inside the folder.</summary>
    public const string ManifestName = "manifest.txt";

    private const string Header = "HillHaul sounds 1";
    private const string Extension = ".pcm";

    /// <summary>
    /// The build the files must come from: the identities of the two assemblies whose code makes
    /// the sounds. Any change to either gives new identities, so files from an older build are never taken.
    /// </summary>
    internal static string CurrentBuild =>
        typeof(SoundBank).Assembly.ManifestModule.ModuleVersionId.ToString("N") + " " + typeof(AudioClip).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    /// <summary>Writes every clip of the bank into <paramref name="directory"/>, the manifest last, so a write cut short leaves no manifest.</summary>
    public static void Write(SoundBank bank, string directory) => Write(bank, directory, CurrentBuild);

    internal static void Write(SoundBank bank, string directory, string build)
    {
        ArgumentNullException.ThrowIfNull(bank);
        ArgumentException.ThrowIfNullOrEmpty(directory);
        Directory.CreateDirectory(directory);
        var manifestPath = Path.Combine(directory, ManifestName);
        File.Delete(manifestPath);

        var manifest = new StringBuilder().Append(Header).Append('\n').Append("build ").Append(build).Append('\n');
        foreach (var clip in bank.EffectClips)
        {
            var hash = WriteClip(clip, directory);
            manifest.Append(CultureInfo.InvariantCulture, $"clip {clip.Name} {clip.Channels} {clip.SampleRate} {clip.SampleFrames} {hash}\n");
        }

        foreach (var track in bank.Tracks)
        {
            var clip = track.Clip;
            var hash = WriteClip(clip, directory);
            manifest.Append(CultureInfo.InvariantCulture, $"track {clip.Name} {clip.Channels} {clip.SampleRate} {clip.SampleFrames} {hash} {track.Bars} {track.BeatsPerBar} {track.FramesPerBar} {track.BeatsPerMinute:R}\n");
        }

        WriteWhole(manifestPath, Encoding.UTF8.GetBytes(manifest.ToString()));
    }

    /// <summary>
    /// The bank of the files in <paramref name="directory"/>, or null with the reason when the
    /// manifest is missing, comes from another build, lists other clips, or a file is missing,
    /// of another length or damaged. <paramref name="warn"/> hears of a file that changed after
    /// this check; that clip then plays as silence.
    /// </summary>
    public static SoundBank? TryRead(string directory, Action<string> warn, out string reason) => TryRead(directory, CurrentBuild, warn, out reason);

    /// <summary>
    /// Starts taking the sounds from the files in <paramref name="directory"/> on the thread pool,
    /// or, when they cannot be taken, making them as <see cref="SoundBank.CreateAsync"/> does;
    /// either way one line goes to <paramref name="info"/> or <paramref name="warn"/>.
    /// </summary>
    public static Task<SoundBank> ReadOrMakeAsync(string directory, Action<string> info, Action<string> warn)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(warn);
        return Task.Run(() =>
        {
            if (TryRead(directory, warn, out var reason) is { } bank)
            {
                info("sounds: taken from the files in " + directory);
                return Task.FromResult(bank);
            }

            warn("sounds: " + reason + "; making them instead");
            return SoundBank.CreateAsync();
        });
    }

    internal static SoundBank? TryRead(string directory, string build, Action<string> warn, out string reason)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        ArgumentNullException.ThrowIfNull(warn);
        try
        {
            return Read(directory, build, warn, out reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = "the sound files could not be read (" + e.Message + ")";
            return null;
        }
    }

    private static SoundBank? Read(string directory, string build, Action<string> warn, out string reason)
    {
        var manifestPath = Path.Combine(directory, ManifestName);
        if (!File.Exists(manifestPath))
        {
            reason = "no sound files in " + directory;
            return null;
        }

        var lines = File.ReadAllLines(manifestPath, Encoding.UTF8);
        var expected = 2 + SoundBank.EffectNames.Length + SoundBank.TrackNames.Length;
        if (lines.Length != expected || lines[0] != Header)
        {
            reason = "the sound files' manifest is not one this game reads";
            return null;
        }

        if (lines[1] != "build " + build)
        {
            reason = "the sound files come from another build";
            return null;
        }

        var effects = new AudioClip[SoundBank.EffectNames.Length];
        for (var i = 0; i < effects.Length; i++)
        {
            var fields = lines[2 + i].Split(' ');
            if (fields.Length != 6 || fields[0] != "clip" || fields[1] != SoundBank.EffectNames[i])
            {
                reason = "the sound files' manifest does not list the game's sounds";
                return null;
            }

            if (Clip(directory, fields, warn, out reason) is not { } clip)
            {
                return null;
            }

            effects[i] = clip;
        }

        var tracks = new MusicTrack[SoundBank.TrackNames.Length];
        for (var i = 0; i < tracks.Length; i++)
        {
            var fields = lines[2 + effects.Length + i].Split(' ');
            if (fields.Length != 10 || fields[0] != "track" || fields[1] != SoundBank.TrackNames[i]
                || !int.TryParse(fields[6], NumberStyles.None, CultureInfo.InvariantCulture, out var bars)
                || !int.TryParse(fields[7], NumberStyles.None, CultureInfo.InvariantCulture, out var beatsPerBar)
                || !int.TryParse(fields[8], NumberStyles.None, CultureInfo.InvariantCulture, out var framesPerBar)
                || !double.TryParse(fields[9], NumberStyles.Float, CultureInfo.InvariantCulture, out var bpm))
            {
                reason = "the sound files' manifest does not list the game's sounds";
                return null;
            }

            if (Clip(directory, fields, warn, out reason) is not { } clip)
            {
                return null;
            }

            tracks[i] = new MusicTrack(clip, bars, beatsPerBar, framesPerBar, bpm);
        }

        reason = "";
        return new SoundBank(effects, tracks);
    }

    // The clip of one manifest line (kind, name, channels, rate, frames, hash, ...), once its file is checked whole.
    private static AudioClip? Clip(string directory, string[] fields, Action<string> warn, out string reason)
    {
        var name = fields[1];
        if (!int.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out var channels) || channels is not (1 or 2)
            || !int.TryParse(fields[3], NumberStyles.None, CultureInfo.InvariantCulture, out var rate) || rate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate
            || !int.TryParse(fields[4], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0 || frames > Array.MaxLength / 4)
        {
            reason = $"the sound files' manifest gives '{name}' no usable format";
            return null;
        }

        // The path is made from the game's own name for the clip, which the line was checked against.
        var path = Path.Combine(directory, name + Extension);
        var hash = fields[5];
        var bytes = (long)frames * channels * 2;
        if (!File.Exists(path) || new FileInfo(path).Length != bytes)
        {
            reason = $"the sound file of '{name}' is missing or of the wrong length";
            return null;
        }

        using (var stream = File.OpenRead(path))
        {
            if (Convert.ToHexStringLower(SHA256.HashData(stream)) != hash)
            {
                reason = $"the sound file of '{name}' is damaged";
                return null;
            }
        }

        reason = "";
        return AudioClip.FromStore(name, channels, rate, frames, () => Load(path, bytes, hash, name, warn), () => File.OpenRead(path));
    }

    private static byte[] Load(string path, long bytes, string hash, string name, Action<string> warn)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            if (data.Length == bytes && Convert.ToHexStringLower(SHA256.HashData(data)) == hash)
            {
                if (!BitConverter.IsLittleEndian)
                {
                    var samples = MemoryMarshal.Cast<byte, short>(data.AsSpan());
                    BinaryPrimitives.ReverseEndianness(samples, samples);
                }

                return data;
            }

            warn($"sounds: the file of '{name}' changed since the start; it plays as silence");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"sounds: the file of '{name}' could not be read ({e.Message}); it plays as silence");
        }

        return new byte[bytes];
    }

    private static string WriteClip(AudioClip clip, string directory)
    {
        var pcm = clip.Pcm;
        var bytes = new byte[pcm.Length * 2];
        for (var i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), pcm[i]);
        }

        WriteWhole(Path.Combine(directory, clip.Name + Extension), bytes);
        return Convert.ToHexStringLower(SHA256.HashData(bytes));
    }

    // Through a temporary file moved into place, so no reader sees half a file under the real name.
    private static void WriteWhole(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
