namespace HillHaul.Game.Content.Audio;

/// <summary>A percussion hit rendered once, mixed wherever a pattern strikes it.</summary>
internal sealed class DrumSound
{
    private readonly float[] samples;

    public DrumSound(string name, float[] samples)
    {
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }

    public ReadOnlySpan<float> Samples => samples;

    public override string ToString() => Name;
}
