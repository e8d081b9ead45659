using System.Buffers.Binary;

namespace HillHaul.Desktop.Audio;

/// <summary>Float samples to the 16-bit little-endian PCM the sound device takes.</summary>
internal static class Pcm16
{
    /// <summary>Converts -1..1 to -32767..32767, rounding; louder samples are clipped and NaN becomes silence.</summary>
    public static byte[] FromFloat(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = samples[i];
            value = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), (short)MathF.Round(value * short.MaxValue));
        }

        return bytes;
    }
}
