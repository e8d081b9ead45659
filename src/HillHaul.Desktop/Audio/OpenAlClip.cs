using Microsoft.Xna.Framework.Audio;

namespace HillHaul.Desktop.Audio;

/// <summary>A clip as the device holds it, with the instances of it not in use.</summary>
internal sealed class OpenAlClip(SoundEffect effect)
{
    public SoundEffect Effect { get; } = effect;

    public Stack<SoundEffectInstance> FreeInstances { get; } = new();
}
