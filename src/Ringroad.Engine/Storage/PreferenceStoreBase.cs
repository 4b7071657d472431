/*
 * Gives typed access to one in-memory map: setters and deletes change only that map, which
 * remembers the changed keys. A subclass's Commit must end in Map.MarkCommitted, or
 * HasPendingChanges stays true.
 */
namespace Ringroad.Engine.Storage;

/// <summary>Typed get/set over a <see cref="PreferenceMap"/>; subclasses decide what a commit does.</summary>
public abstract class PreferenceStoreBase : IPreferenceStore
{
    /// <summary>
    /// Only classes in this assembly can derive, so Map can hand them an internal type.
    /// </summary>
    private protected PreferenceStoreBase()
    {
    }

    private protected PreferenceMap Map { get; } = new();

    public bool HasPendingChanges => Map.HasPendingChanges;

    public int GetInt(string key, int defaultValue = 0) =>
        Map.TryGet(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    /// <summary>
    /// Replaces a value of another kind: after SetFloat("a", 1f), SetInt("a", 1) counts as a change
    /// and GetFloat("a") returns its default.
    /// </summary>
    public void SetInt(string key, int value) => Map.Set(key, PreferenceValue.Of(value));

    public float GetFloat(string key, float defaultValue = 0f) =>
        Map.TryGet(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public void SetFloat(string key, float value)
    {
        // Map.Set checks this too, but only after the NaN test, whose message uses the key.
        ArgumentNullException.ThrowIfNull(key);
        // SQLite turns NaN into NULL, which the table refuses; failing here keeps later commits working.
        if (float.IsNaN(value))
        {
            throw new ArgumentException($"Cannot store NaN under '{key}'.", nameof(value));
        }

        Map.Set(key, PreferenceValue.Of(value));
    }

    public string GetString(string key, string defaultValue = "") =>
        Map.TryGet(key, out var v) && v.Kind == PreferenceKind.String ? v.String : defaultValue;

    public void SetString(string key, string value) => Map.Set(key, PreferenceValue.Of(value));

    /// <summary>
    /// Can be true while GetInt returns its default, because the kind is not looked at.
    /// </summary>
    public bool HasKey(string key) => Map.TryGet(key, out _);

    public void DeleteKey(string key) => Map.Delete(key);

    public void DeleteAll() => Map.Clear();

    public abstract void Commit();
}
