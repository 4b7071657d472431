namespace Ringroad.EndToEnd;

/// <summary>One row of the game's prefs.db as stored: its kind ("int", "float", "string") and raw value.</summary>
public sealed record StoredPreference(string Key, string Kind, object Value);
