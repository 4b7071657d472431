using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Extras;

/// <summary>An in-memory store that tells a test when a key is written, before the write lands.</summary>
internal sealed class WatchedStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _inner = new();

    /// <summary>Called with the key and the value about to be written.</summary>
    public Action<string, int>? BeforeSetInt;

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        BeforeSetInt?.Invoke(key, value);
        _inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => _inner.SetFloat(key, value);
    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
    public void SetString(string key, string value) => _inner.SetString(key, value);
    public bool HasKey(string key) => _inner.HasKey(key);
    public void DeleteKey(string key) => _inner.DeleteKey(key);
    public void DeleteAll() => _inner.DeleteAll();
    public void Commit() => _inner.Commit();
    public bool HasPendingChanges => _inner.HasPendingChanges;
}
