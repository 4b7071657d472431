using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The bonus balloon's weighted reward table.</summary>
public sealed class BonusData : DataTable<BonusData.BonusProperty>
{
    /// <summary>One reward kind: how much, its picture and its weight in the draw.</summary>
    public sealed class BonusProperty
    {
        public BonusType BonusId { get; init; }
        /// <summary>Diamonds for <see cref="BonusType.FreeDiamonds"/>; seconds of the real earning rate for the coin kinds.</summary>
        public int quantity { get; init; }
        public Sprite? Icon { get; init; }
        public int Percents { get; init; }
    }

    public BonusData(IEnumerable<BonusProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<BonusProperty> _BonusProperties => Rows;

    /// <summary>A kind drawn by weight; see <see cref="Pick"/>.</summary>
    public BonusType GetRandomBonus() => DrawByWeight(r => r.Percents)?.BonusId ?? BonusType.None;

    /// <summary>
    /// The kind of the first row whose running total of weights reaches <paramref name="draw"/>, so a draw of 0
    /// gives the first row even when its weight is 0; past the last row, a row drawn uniformly.
    /// </summary>
    internal BonusType Pick(int draw) => PickByWeight(draw, r => r.Percents)?.BonusId ?? BonusType.None;

    /// <summary>The quantity of the first row of <paramref name="id"/>; of a row drawn uniformly when there is none.</summary>
    public int GetQuantity(BonusType id) => (First(r => r.BonusId == id) ?? Uniform())?.quantity ?? 0;

    /// <summary>The picture of the first row of <paramref name="id"/>, or null.</summary>
    public Sprite? GetIcon(BonusType id) => First(r => r.BonusId == id)?.Icon;
}
