/*
 * Keeps ints and floats in two separate maps that tests fill directly.
 */
namespace HillHaul.Platform.Device.Fakes;

/// <summary>An in-memory previous-version store.</summary>
public sealed class FakePreviousPreferences : IPreviousPreferences
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public int DeleteAllCount { get; private set; }

    public bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key);

    /// <summary>
    /// Reads the int map only: a key stored just as a float passes HasKey yet gives 0 here.
    /// </summary>
    public int GetInt(string key) => Ints.GetValueOrDefault(key);

    public float GetFloat(string key) => Floats.GetValueOrDefault(key);

    public void DeleteAll()
    {
        DeleteAllCount++;
        Ints.Clear();
        Floats.Clear();
    }
}
