using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game.Tests;

public class LookupTableTests
{
    /// <summary>
    /// The three sprites are separate objects compared by reference, so a test can tell which row
    /// answered even where the keys are equal.
    /// </summary>
    private static readonly Sprite Earlier = new(new SpriteRecipe(1, 1, "earlier"));
    private static readonly Sprite Later = new(new SpriteRecipe(1, 1, "later"));
    private static readonly Sprite Other = new(new SpriteRecipe(1, 1, "other"));

    /// <summary>
    /// Each sprite table with rows (other, key → earlier, key → later): the lookup of the key, the
    /// lookup of a missing key, and of a negative one.
    /// </summary>
    public static TheoryData<string, Func<Sprite?>, Func<Sprite?>, Func<Sprite?>> SpriteTables() => new()
    {
        { "ItemNodeImage", () => Items().GetIcon(2), () => Items().GetIcon(5), () => Items().GetIcon(-1) },
        { "ItemsData", () => Heads().GetIcon(2), () => Heads().GetIcon(5), () => Heads().GetIcon(-1) },
        { "NumberIcon", () => Badges().GetIcon(2), () => Badges().GetIcon(5), () => Badges().GetIcon(-1) },
        { "CurrencyImage", () => Currencies().GetIconCurrency(CurrencyId.Coca), () => Currencies().GetIconCurrency(CurrencyId.Lock), () => Currencies().GetIconCurrency((CurrencyId)(-1)) },
        { "BoxData", () => Boxes().GetIcon(BoxType.ShopBox), () => Boxes().GetIcon(BoxType.RewardBox), () => Boxes().GetIcon((BoxType)(-1)) },
        { "RewardIcon", () => Rewards().GetIcon(RewardType.SpeedUp), () => Rewards().GetIcon(RewardType.Cash), () => Rewards().GetIcon((RewardType)(-1)) },
        { "EquipmentImage", () => Pictures().GetIcon(EquipmentAbilityId.DiscountBuy), () => Pictures().GetIcon(EquipmentAbilityId.None), () => Pictures().GetIcon((EquipmentAbilityId)(-1)) },
        { "EquipmentIconData", () => EquipmentIcons().GetIcon(EquipmentAbilityId.DiscountBuy), () => EquipmentIcons().GetIcon(EquipmentAbilityId.None), () => EquipmentIcons().GetIcon((EquipmentAbilityId)(-1)) },
    };

    /// <summary>
    /// The lookups are passed as functions, so each table is built only when its case calls it. The
    /// name goes into the failure message, as the functions themselves would say little there.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpriteTables))]
    public void Sprite_lookups_answer_the_first_matching_row_and_none_without_one(string table, Func<Sprite?> key, Func<Sprite?> missing, Func<Sprite?> negative)
    {
        // The row with Other comes first and the one with Later last, so an answer taken by
        // position or from the last match fails here.
        Assert.True(ReferenceEquals(Earlier, key()), table);
        Assert.Null(missing());
        Assert.Null(negative());
    }

    [Fact]
    public void Sprite_lookups_of_empty_tables_answer_none()
    {
        // With no rows there is nothing to fall back on, and each lookup must give null and not
        // throw.
        Assert.Null(new ItemNodeImage().GetIcon(1));
        Assert.Null(new ItemsData().GetIcon(1));
        Assert.Null(new NumberIcon().GetIcon(1));
        Assert.Null(new CurrencyImage().GetIconCurrency(CurrencyId.Cash));
        Assert.Null(new BoxData().GetIcon(BoxType.RandomBox));
        Assert.Null(new RewardIcon().GetIcon(RewardType.Box));
        Assert.Null(new EquipmentImage().GetIcon(EquipmentAbilityId.DiscountBuy));
        Assert.Null(new EquipmentIconData().GetIcon(EquipmentAbilityId.DiscountBuy));
    }

    [Fact]
    public void A_missing_grid_level_answers_a_locked_row_with_zero_price()
    {
        var table = new GridNodeData([new GridNodeProperty { Level = 5, CurrencyId = CurrencyId.Cash, Price = 3000, PriceUnit = 1 }]);
        var missing = table.GetData(6);
        // The answer is a row and not null, so a caller can read it unchecked. Its currency is
        // Lock, which keeps the zero price from being read as a free cell.
        Assert.Equal((CurrencyId.Lock, 0, 0f, 0), (missing.CurrencyId, missing.Level, missing.Price, missing.PriceUnit));
        Assert.Equal(CurrencyId.Lock, new GridNodeData().GetData(1).CurrencyId);
        Assert.Equal(3000f, table.GetData(5).Price);
    }

    [Fact]
    public void A_missing_colour_is_white()
    {
        var red = new Vector4(1, 0, 0, 1);
        // Two rows share level 1; the second is fully transparent, so if it won, the colour would
        // come out as zero.
        var table = new ColorData([new ColorProperty { Level = 1, Color = red }, new ColorProperty { Level = 1, Color = Vector4.Zero }]);
        Assert.Equal(red, table.GetColor(1));
        // Vector4.One is opaque white, so a missing level still draws something visible.
        Assert.Equal(Vector4.One, table.GetColor(2));
        Assert.Equal(Vector4.One, new ColorData().GetColor(1));
        // Each channel goes from the range 0 to 1 to the range 0 to 255, so red 1 becomes 255 and
        // the alpha stays full.
        Assert.Equal(new Color32(255, 0, 0), table.GetColor32(1));
    }

    [Fact]
    public void Rows_by_index_answer_none_for_a_negative_index_or_past_the_end()
    {
        var equipment = new EquipmentGroupData([new EquipmentData { AbilityId = EquipmentAbilityId.DiscountBuy }]);
        Assert.Equal(EquipmentAbilityId.DiscountBuy, equipment.GetData(0)!.AbilityId);
        Assert.Null(equipment.GetData(1));
        Assert.Null(equipment.GetData(-1));
        // This overload looks up by ability and not by position, and it too answers null for one
        // the table lacks.
        Assert.Null(equipment.GetData(EquipmentAbilityId.IncreaseEarnCoins));

        var icons = EquipmentIcons();
        Assert.Equal(EquipmentAbilityId.IncreaseEarnCoins, icons.GetId(0));
        // The helper makes three rows at positions 0 to 2, so 3 is the first one past the end. An
        // id cannot be null here, so None takes its place.
        Assert.Equal(EquipmentAbilityId.None, icons.GetId(3));
        Assert.Equal(EquipmentAbilityId.None, icons.GetId(-1));

        var boosts = new BoostData([new BoostData.BoostProperty { time_jump_id = TimeJumpId.SevenDay, price_diamonds = 9 }]);
        Assert.Equal(9, boosts.GetBoost(0)!.price_diamonds);
        Assert.Null(boosts.GetBoost(1));
        Assert.Null(boosts.GetBoost(-1));
    }

    [Fact]
    public void Shop_tables_answer_their_documented_fallbacks()
    {
        var shop = new ItemShopDetail([new ItemShopProperty { Level = 1, Name = "Kart", Speed = 0.5f, Earning = 0.1f }]);
        Assert.Equal("Kart", shop.GetName(1));
        var missing = shop.GetItem(2);
        Assert.Equal((-1, "????", 0f, 0f), (missing.Level, missing.Name, missing.Speed, missing.Earning));
        Assert.Equal("????", shop.GetName(2));
        Assert.Equal(0f, shop.GetSpeed(2));
        Assert.Equal(0f, shop.GetEarning(-1));

        var diamonds = new ItemDiamondPrices([new ItemDiamondPrice { Level = 4, Price = 7 }, new ItemDiamondPrice { Level = 4, Price = 99 }]);
        // Level 4 has two prices and the earlier, 7, wins.
        Assert.Equal(7, diamonds.GetPrice(4));
        // A missing price is -1 and not 0, so it cannot be mistaken for an item that costs
        // nothing.
        Assert.Equal(-1, diamonds.GetPrice(5));

        var rewards = new RewardLevelup([new RewardLevelUpProperty { Level = 2, diamond_reward = 5 }, new RewardLevelUpProperty { Level = 3, diamond_reward = 10 }]);
        Assert.Equal(5, rewards.GetReward(2)!.diamond_reward);
        // Level 40 is past the table and gets the 10 of its last row, so a reward is still there
        // after the rows run out. With no rows at all the answer is null.
        Assert.Equal(10, rewards.GetReward(40)!.diamond_reward);
        Assert.Null(new RewardLevelup().GetReward(1));
    }

    [Fact]
    public void A_random_row_is_drawn_from_every_row_and_none_from_an_empty_table()
    {
        var heads = Heads();
        // A fixed seed makes the draws the same on each run, so the test cannot fail by chance now
        // and then.
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(heads.GetRandom(random)!.id);
        // The four rows have three different ids, as id 2 is there twice, so the set ends with
        // three entries. The id 3 is on the last row, so a draw that stopped one row short would
        // miss it.
        Assert.Equal([1, 2, 3], seen.Order().ToArray());
        Assert.Null(new ItemsData().GetRandom(random));
        // The call without a generator has to cope with an empty table as well.
        Assert.Null(new ItemsData().GetRandom());
    }

    /// <summary>
    /// The helpers from here on build a new table at each call, so no test can change the rows
    /// another one reads. They keep one pattern: an unrelated row, then the same key with Earlier
    /// and with Later.
    /// </summary>
    private static ItemNodeImage Items() => new([new() { Level = 1, Icon = Other }, new() { Level = 2, Icon = Earlier }, new() { Level = 2, Icon = Later }]);
    /// <summary>
    /// This one has a fourth row with an id of its own, which the random draw test needs in order
    /// to see the last position reached.
    /// </summary>
    private static ItemsData Heads() => new([new() { id = 1, item_icon = Other }, new() { id = 2, item_icon = Earlier }, new() { id = 2, item_icon = Later }, new() { id = 3, item_icon = Other }]);
    private static NumberIcon Badges() => new([new() { id = 1, icon = Other }, new() { id = 2, icon = Earlier }, new() { id = 2, icon = Later }]);
    private static CurrencyImage Currencies() => new([new() { CurrencyId = CurrencyId.Cash, IconCurrency = Other }, new() { CurrencyId = CurrencyId.Coca, IconCurrency = Earlier }, new() { CurrencyId = CurrencyId.Coca, IconCurrency = Later }]);
    private static BoxData Boxes() => new([new() { BoxId = BoxType.RandomBox, Icon = Other }, new() { BoxId = BoxType.ShopBox, Icon = Earlier }, new() { BoxId = BoxType.ShopBox, Icon = Later }]);
    private static RewardIcon Rewards() => new([new() { Id = RewardType.Box, Icon = Other }, new() { Id = RewardType.SpeedUp, Icon = Earlier }, new() { Id = RewardType.SpeedUp, Icon = Later }]);
    private static EquipmentImage Pictures() => new([new() { id = EquipmentAbilityId.IncreaseEarnCoins, Texture = Other }, new() { id = EquipmentAbilityId.DiscountBuy, Texture = Earlier }, new() { id = EquipmentAbilityId.DiscountBuy, Texture = Later }]);
    /// <summary>
    /// The test of rows by index counts on exactly three rows here, with IncreaseEarnCoins first.
    /// </summary>
    private static EquipmentIconData EquipmentIcons() => new([new() { Id = EquipmentAbilityId.IncreaseEarnCoins, Icon = Other }, new() { Id = EquipmentAbilityId.DiscountBuy, Icon = Earlier }, new() { Id = EquipmentAbilityId.DiscountBuy, Icon = Later }]);
}
