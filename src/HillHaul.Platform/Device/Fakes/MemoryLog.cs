/*
 * Collects messages in call order, each prefixed "info: " or "warn: ", so tests can check the
 * level too.
 */
namespace HillHaul.Platform.Device.Fakes;

/// <summary>Keeps log lines in memory.</summary>
public sealed class MemoryLog : IGameLog
{
    public List<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add("info: " + message);

    public void Warn(string message) => Lines.Add("warn: " + message);
}
