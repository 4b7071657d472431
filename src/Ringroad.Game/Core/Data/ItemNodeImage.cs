using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Item sprites by level.</summary>
public sealed class ItemNodeImage : DataTable<ItemProperties>
{
    public ItemNodeImage(IEnumerable<ItemProperties>? rows = null) : base(rows) { }

    public IReadOnlyList<ItemProperties> _Item => Rows;

    /// <summary>The sprite of <paramref name="level"/>; null when no row has it.</summary>
    public Sprite? GetIcon(int level) => First(r => r.Level == level)?.Icon;
}
