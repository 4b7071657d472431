using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Sprites by id (the head and face pictures).</summary>
public sealed class ItemsData : DataTable<ItemsProperty>
{
    public ItemsData(IEnumerable<ItemsProperty>? rows = null) : base(rows) { }

    // Only used when no host is running (tools); the game always draws from the host's source.
    private static readonly GameRandom FallbackRandom = new();

    public IReadOnlyList<ItemsProperty> ItemIcon => Rows;

    /// <summary>The sprite of <paramref name="id"/>; null when no row has it.</summary>
    public Sprite? GetIcon(int id) => First(r => r.id == id)?.item_icon;

    /// <summary>A row drawn uniformly with the current host's random source; null for an empty table.</summary>
    public ItemsProperty? GetRandom() => GetRandom(GameHost.CurrentOrNull?.Random ?? FallbackRandom);

    /// <summary>A row drawn uniformly from all rows; null for an empty table.</summary>
    public ItemsProperty? GetRandom(GameRandom random) => GetSize() == 0 ? null : At(random.Range(0, GetSize()));
}
