namespace HillHaul.Desktop.Tests.Audio;

/// <summary>A table of cases that needs the OpenAL backend; reported as skipped where OpenAL cannot start at all.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OpenAlTheoryAttribute : TheoryAttribute
{
    public OpenAlTheoryAttribute()
    {
        Skip = OpenAlDevice.SkipReason;
    }
}
