using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The time-jump offers, in display order.</summary>
public sealed class BoostData : DataTable<BoostData.BoostProperty>
{
    /// <summary>One offer: its duration, picture and diamond price.</summary>
    public sealed class BoostProperty
    {
        public TimeJumpId time_jump_id { get; init; }
        public Sprite? icon { get; init; }
        public int price_diamonds { get; init; }
    }

    public BoostData(IEnumerable<BoostProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<BoostProperty> boost_properties => Rows;

    /// <summary>The row at <paramref name="index"/>; null outside the table.</summary>
    public BoostProperty? GetBoost(int index) => At(index);
}
