using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>A write and what each typed read should then return; null means "the default".</summary>
public sealed record KindCase(string Name, Action<IPreferenceStore> Write, int? Int = null, float? Float = null, string? Str = null)
{
    public override string ToString() => Name;
}
