namespace HillHaul.Platform.Timing;

/// <summary>Yielded by a routine: resume after this many game seconds. Safe to keep and reuse.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
