using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>A flag per language, shown by the settings and language dialogs.</summary>
public sealed class LanguageIcon : DataTable<LanguageProperty>
{
    public LanguageIcon(IEnumerable<LanguageProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<LanguageProperty> _LanguageProperties => Rows;

    /// <summary>The flag of the first row of <paramref name="id"/>; null when no row has it.</summary>
    public Sprite? GetIcon(LanguageId id) => First(r => r.Id == id)?.Icon;
}
