using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The flag of one language.</summary>
public sealed class LanguageProperty
{
    public LanguageId Id { get; init; }
    public Sprite? Icon { get; init; }
}
