using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Box sprites by kind.</summary>
public sealed class BoxData : DataTable<BoxProperty>
{
    public BoxData(IEnumerable<BoxProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<BoxProperty> _BoxProperties => Rows;

    /// <summary>The sprite of <paramref name="id"/>; null when no row has it.</summary>
    public Sprite? GetIcon(BoxType id) => First(r => r.BoxId == id)?.Icon;
}
