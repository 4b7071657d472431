using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The lucky wheel's slots, addressed by position for the pictures and by kind for a spin's result.</summary>
public sealed class WheelLuckyData : DataTable<WheelLuckyProperty>
{
    public WheelLuckyData(IEnumerable<WheelLuckyProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<WheelLuckyProperty> _WheelLuckyProperties => Rows;

    /// <summary>A kind drawn by weight; see <see cref="Pick"/>.</summary>
    public RewardType GetRandomReward() => DrawByWeight(r => r.Percent)?.Id ?? RewardType.X5RewardCoins;

    /// <summary>The kind of the first slot whose running sum of weights reaches <paramref name="draw"/>; past the last, a slot drawn uniformly.</summary>
    internal RewardType Pick(int draw) => PickByWeight(draw, r => r.Percent)?.Id ?? RewardType.X5RewardCoins;

    /// <summary>The position of the first slot of <paramref name="id"/>; 0 when there is none.</summary>
    public int GetIndexReward(RewardType id)
    {
        for (int i = 0; i < GetSize(); i++)
            if (At(i)!.Id == id) return i;
        return 0;
    }

    /// <summary>The quantity of the first slot of <paramref name="id"/>; of a slot drawn uniformly when there is none.</summary>
    public int GetQuantity(RewardType id) => (First(r => r.Id == id) ?? Uniform())?.Quantity ?? 0;

    public Sprite? GetIcon(RewardType id) => First(r => r.Id == id)?.Icon;

    public Sprite? GetIcon(int index) => At(index)?.Icon;

    public int GetQuantity(int index) => At(index)?.Quantity ?? 0;
}
