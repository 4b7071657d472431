using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>A sprite by id.</summary>
public sealed class ItemsProperty
{
    public int id { get; init; }
    public Sprite? item_icon { get; init; }
}
