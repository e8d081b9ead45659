namespace HillHaul.Platform.Device;

/// <summary>The local date of the machine's clock.</summary>
public sealed class SystemCalendar : ICalendar
{
    /// <inheritdoc/>
    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);
}
