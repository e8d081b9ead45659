namespace HillHaul.Platform.Device;

/// <summary>The key/value store of int32 and float32 values left by the previous game version.</summary>
public interface IPreviousPreferences
{
    bool HasKey(string key);

    /// <summary>The stored int, or 0 when the key is absent.</summary>
    int GetInt(string key);

    /// <summary>The stored float, or 0 when the key is absent.</summary>
    float GetFloat(string key);

    void DeleteAll();
}
