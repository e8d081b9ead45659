namespace HillHaul.Desktop.Tests.Audio;

/// <summary>A test that needs the OpenAL backend; reported as skipped where OpenAL cannot start at all.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OpenAlFactAttribute : FactAttribute
{
    public OpenAlFactAttribute()
    {
        Skip = OpenAlDevice.SkipReason;
    }
}
