namespace Ringroad.Engine.Storage;

/// <summary>
/// Key-value store holding all persistent player state. Reads and writes go to memory;
/// <see cref="Commit"/> makes everything changed since the previous commit durable in one step,
/// so a frame's writes land together or not at all. Not thread-safe: use it from the game loop.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>The stored int, or <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    /// <summary>The stored float, or <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Stores a float. NaN is rejected because it cannot be stored.</summary>
    /// <exception cref="ArgumentException"><paramref name="value"/> is NaN.</exception>
    void SetFloat(string key, float value);

    /// <summary>The stored string, or <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a string; null is stored as "".</summary>
    void SetString(string key, string value);

    /// <summary>True when the key holds a value of any kind.</summary>
    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes everything changed since the last commit in one transaction; does nothing when nothing changed.</summary>
    void Commit();

    /// <summary>True when there are writes or deletes not yet committed.</summary>
    bool HasPendingChanges { get; }
}
