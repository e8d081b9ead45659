using System.Buffers.Binary;
using System.Runtime.InteropServices;
using HillHaul.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace HillHaul.Desktop.Audio;

/// <summary>A clip's samples as the 16-bit little-endian PCM the sound device takes.</summary>
internal static class Pcm16
{
    /// <summary>The device's channel layout for a clip: two channels are stereo, anything else mono.</summary>
    public static AudioChannels ChannelsOf(AudioClip clip) => clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;

    /// <summary>
    /// The clip's own bytes on a little-endian machine (no copy: the device copies them into its
    /// buffer), else a byte-swapped copy.
    /// </summary>
    public static ArraySegment<byte> Of(AudioClip clip)
    {
        if (BitConverter.IsLittleEndian && MemoryMarshal.TryGetArray(clip.PcmBytes, out var segment))
        {
            return segment;
        }

        var pcm = clip.Pcm;
        var bytes = new byte[pcm.Length * 2];
        for (var i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), pcm[i]);
        }

        return bytes;
    }
}
