/*
 * Wraps a MemoryPreferenceStore so tests can see what the game stored: each setter logs the key
 * and value in Writes, then passes them on, and every other member forwards directly. Deletions
 * and commits leave no entry in Writes.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Tutorial;

/// <summary>An in-memory store that keeps the keys written, in order, with the values.</summary>
internal sealed class RecordingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _inner = new();

    /// <summary>
    /// Repeated writes of one key stay as separate entries, so this is a history and not the
    /// current contents.
    /// </summary>
    public List<(string Key, string Value)> Writes { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        // The invariant culture keeps the logged text the same on any machine, which matters most
        // for floats: 1.5 never becomes "1,5".
        Writes.Add((key, value.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        _inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        Writes.Add((key, value.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        _inner.SetFloat(key, value);
    }

    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        Writes.Add((key, value));
        _inner.SetString(key, value);
    }

    public bool HasKey(string key) => _inner.HasKey(key);
    public void DeleteKey(string key) => _inner.DeleteKey(key);
    public void DeleteAll() => _inner.DeleteAll();
    public void Commit() => _inner.Commit();
    public bool HasPendingChanges => _inner.HasPendingChanges;
}
