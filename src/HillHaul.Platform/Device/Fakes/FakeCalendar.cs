namespace HillHaul.Platform.Device.Fakes;

/// <summary>A calendar whose date the test sets.</summary>
public sealed class FakeCalendar : ICalendar
{
    public DateOnly Today { get; set; } = new(2026, 1, 1);
}
