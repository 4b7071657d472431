namespace Ringroad.Engine.Storage;

/// <summary>Preference store that lives only in memory, for tests and benchmarks.</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    public override void Commit() => Map.MarkCommitted();
}
