using System.Diagnostics;
using System.Text;
using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Benchmarks;

/// <summary>
/// <c>--sounds [DIR]</c>: makes every clip of the game, writes each as a WAV file into DIR
/// (by default <c>hillhaul-sounds</c> in the temporary folder) and prints per clip its sample peak, true peak, integrated loudness,
/// the share of its energy below 60 Hz and in the octave round 125 Hz and, for loops, the step
/// across the seam beside the largest step inside the clip; then how loud each kind of sound is
/// heard at the default levels, and the time and memory the synthesis took.
/// </summary>
internal static class SoundReport
{
    public static int Run(string directory)
    {
        var before = PeakResidentBytes();
        var pauses = GC.GetTotalPauseDuration();
        var clock = Stopwatch.StartNew();
        var bank = SoundBank.CreateAsync().GetAwaiter().GetResult();
        var seconds = clock.Elapsed.TotalSeconds;
        var paused = (GC.GetTotalPauseDuration() - pauses).TotalMilliseconds;
        var peak = PeakResidentBytes();
        var resident = ResidentBytes();
        var live = GC.GetTotalMemory(forceFullCollection: true);
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var settled = ResidentBytes();

        Directory.CreateDirectory(directory);
        Console.WriteLine($"{"clip",-22} {"kind",-5} {"rate",6} {"ch",2} {"sec",6} {"peak",7} {"true pk",7} {"LUFS",6} {"<60Hz",6} {"125 Hz",6} {"seam",7} {"max step",8}");
        foreach (var clip in bank.AllClips)
        {
            var loop = bank.IsLoop(clip);
            var samples = clip.ToFloats();
            var seam = loop ? $"{PeakMeter.SeamStep(samples, clip.Channels),7:0.0000}" : $"{"-",7}";
            Console.WriteLine(
                $"{clip.Name,-22} {(loop ? "loop" : "once"),-5} {clip.SampleRate,6} {clip.Channels,2} {clip.LengthSeconds,6:0.00} " +
                $"{Db(PeakMeter.SamplePeak(samples)),7:0.0} {Db(PeakMeter.TruePeak(samples, clip.Channels, loop)),7:0.0} " +
                $"{LoudnessMeter.Integrated(clip, loop),6:0.0} {100d * BandMeter.Share(clip, 0d, 60d),5:0}% {100d * BandMeter.Share(clip, 88d, 177d),5:0}% {seam} {PeakMeter.LargestStep(samples, clip.Channels),8:0.0000}");
            WriteWav(Path.Combine(directory, clip.Name + ".wav"), clip);
        }

        PrintMix(bank);
        Console.WriteLine();
        Console.WriteLine($"synthesis as the game starts it: {seconds:0.00} s, the collector holding threads {paused:0} ms in all; peak resident {Mb(before)} MB before, {Mb(peak)} MB at most");
        Console.WriteLine($"after it: resident {Mb(resident)} MB, {Mb(settled)} MB after a further full collection; GC committed {Mb(committed)} MB for {Mb(live)} MB live");
        Console.WriteLine($"WAV files in {Path.GetFullPath(directory)}");
        return 0;
    }

    /// <summary>How loud each kind of sound is heard with every group at its default level.</summary>
    private static void PrintMix(SoundBank bank)
    {
        Console.WriteLine();
        Console.WriteLine($"heard at the default levels (music balance {MixLevels.MusicBalanceDb:0} dB, ducked {MixLevels.PurchaseDuckDb:0} dB under a purchase), LUFS:");
        foreach (var music in bank.UiMusics)
        {
            Console.WriteLine($"  {music.Name,-22} {MixMeter.Loop(music, MixMeter.Channel.Music),6:0.0}");
        }

        foreach (var engine in bank.EngineSounds)
        {
            Console.WriteLine($"  {engine.Name,-22} {MixMeter.Loop(engine, MixMeter.Channel.Vehicles, 0.8f),6:0.0} standing, {MixMeter.Loop(engine, MixMeter.Channel.Vehicles, 1.467f),6:0.0} at top speed");
        }

        foreach (var machine in (AudioClip[])[bank.TrailerSound, bank.CraneSounds[0], bank.PlierSounds[0], bank.PlierJawsSound])
        {
            Console.WriteLine($"  {machine.Name,-22} {MixMeter.Loop(machine, MixMeter.Channel.Sounds),6:0.0}");
        }

        foreach (var purchase in (AudioClip[])[bank.VehicleBought, bank.UpgradeBought])
        {
            var (alone, under) = MixMeter.Purchase(purchase, bank.UiMusics[0]);
            Console.WriteLine($"  {purchase.Name,-22} {alone,6:0.0}, the station's music under it {under:0.0}");
        }
    }

    private static double Db(float linear) => linear > 0f ? 20d * Math.Log10(linear) : -120d;

    private static string Mb(long bytes) => (bytes / 1048576d).ToString("0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The highest resident set of the process so far (Linux), else the working set now.</summary>
    private static long PeakResidentBytes() => Status("VmHWM:");

    /// <summary>The resident set now (Linux), else the working set.</summary>
    private static long ResidentBytes() => Status("VmRSS:");

    private static long Status(string key)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith(key, StringComparison.Ordinal))
                {
                    return long.Parse(line[key.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) * 1024;
                }
            }
        }
        catch (IOException)
        {
        }

        return Environment.WorkingSet;
    }

    /// <summary>16-bit PCM WAV, exactly the clip's samples.</summary>
    private static void WriteWav(string path, AudioClip clip)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        var dataBytes = clip.SampleCount * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Pcm)
        {
            writer.Write(sample);
        }
    }
}
