/*
 * Appends each logged event to a public list in call order, duplicates included, for tests to
 * read.
 */
namespace HillHaul.Platform.Device.Fakes;

/// <summary>Records the events logged.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    public List<(string Name, string Parameter, string Value)> Events { get; } = [];

    public void LogEvent(string name, string parameter, string value) => Events.Add((name, parameter, value));
}
