namespace HillHaul.Platform.Device;

/// <summary>The local calendar date.</summary>
public interface ICalendar
{
    DateOnly Today { get; }
}
