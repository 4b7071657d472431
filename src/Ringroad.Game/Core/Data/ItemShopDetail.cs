namespace Ringroad.Game;

/// <summary>The item shop's name and bars per item level.</summary>
public sealed class ItemShopDetail : DataTable<ItemShopProperty>
{
    public const string UnknownName = "????";

    public ItemShopDetail(IEnumerable<ItemShopProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<ItemShopProperty> _ItemShopProperties => Rows;

    /// <summary>The row of <paramref name="item_level"/>; an unnamed row with empty bars when none.</summary>
    public ItemShopProperty GetItem(int item_level) =>
        First(r => r.Level == item_level) ?? new ItemShopProperty { Level = -1, Name = UnknownName, Speed = 0, Earning = 0 };

    public string GetName(int item_level) => First(r => r.Level == item_level)?.Name ?? UnknownName;

    public float GetSpeed(int item_level) => First(r => r.Level == item_level)?.Speed ?? 0f;

    public float GetEarning(int item_level) => First(r => r.Level == item_level)?.Earning ?? 0f;
}
