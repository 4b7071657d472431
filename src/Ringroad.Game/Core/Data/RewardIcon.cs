using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Icons of the reward kinds, shown by the missions dialog.</summary>
public sealed class RewardIcon : DataTable<RewardIconProperty>
{
    public RewardIcon(IEnumerable<RewardIconProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<RewardIconProperty> _RewardIconProperties => Rows;

    /// <summary>The icon of <paramref name="id"/>; null when no row has it.</summary>
    public Sprite? GetIcon(RewardType id) => First(r => r.Id == id)?.Icon;
}
