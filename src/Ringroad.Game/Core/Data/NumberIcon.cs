using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The level badges drawn on board cells, by item level.</summary>
public sealed class NumberIcon : DataTable<NumberProperty>
{
    public NumberIcon(IEnumerable<NumberProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<NumberProperty> number_properties => Rows;

    /// <summary>The badge of <paramref name="id"/>; null when no row has it.</summary>
    public Sprite? GetIcon(int id) => First(r => r.id == id)?.icon;
}
