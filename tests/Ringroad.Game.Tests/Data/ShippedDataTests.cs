/*
 * Checks the data and pictures that ship with the game, as opposed to the loader's error handling.
 * The data tests load the real content folder through GameDataLoader and then look at balance
 * rules, mission coverage and the hand-over to GameData. The sprite test needs only the default
 * catalog and rasterises one picture from it. A failure here can come from an edit to a data file
 * as well as from a code change.
 */
using System.Globalization;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game.Tests;

public class ShippedDataTests
{
    [Fact]
    public void The_shipped_data_set_loads_and_validates_under_a_comma_decimal_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German uses the comma as decimal separator and the point for grouping, so a
            // culture-bound parse would turn "1.08" into 108. The exact float checks below would
            // catch that.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var set = GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault());

            Assert.Equal(GameConfig.TotalItem, set.Items.GetMaxLevel());
            Assert.Equal(8.0f, set.Items.GetDataItemWithLevel(1)!.PerCircleTime);
            Assert.Equal(1.08f, set.Items.GetDataItemWithLevel(1)!.PricesCoefficient);
            Assert.True(set.Levels.GetMaxLevel() > 1);
            Assert.True(set.Levels.GetMaxItemWithLevel(1) >= 4);
        }
        finally
        {
            // Restored even after a failed assert, so the culture cannot leak into code that runs
            // later on this thread.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Merging_two_items_pays_a_little_more_than_twice_and_every_level_costs_more()
    {
        var items = GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault()).Items;
        for (int level = 2; level <= items.GetMaxLevel(); level++)
        {
            var (a, b) = (items.GetDataItemWithLevel(level - 1)!, items.GetDataItemWithLevel(level)!);
            double earning = Worth(b.ProfitPerSec, b.ProfitPerSecUnit) / Worth(a.ProfitPerSec, a.ProfitPerSecUnit);
            // A ratio of at least 2 means that merging two items never lowers the income.
            Assert.InRange(earning, 2.0, 2.6);
            Assert.True(Worth(b.Prices, b.PricesUnit) > 2 * Worth(a.Prices, a.PricesUnit), $"level {level} should cost more than two of the level below");
        }
    }

    [Fact]
    public void Every_table_reaches_the_data_holder()
    {
        var set = GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault());
        Ringroad.Engine.HeadlessHost.Create(out _);
        var go = new Ringroad.Engine.GameObject("GameData");
        go.SetActive(false);
        var gameData = go.AddComponent<GameData>();
        set.AssignTo(gameData);
        // Reflection picks up public fields GameData declares itself, so a new table field that
        // AssignTo forgets fails here by name.
        var fields = typeof(GameData).GetFields().Where(f => f.DeclaringType == typeof(GameData)).ToList();
        // Assert.All passes on an empty list, so this guards the check that follows.
        Assert.NotEmpty(fields);
        Assert.All(fields, f => Assert.True(f.GetValue(gameData) is not null, f.Name + " is not set"));
    }

    [Fact]
    public void Every_picture_of_the_catalog_is_built_and_the_same_sprite_is_shared()
    {
        var catalog = SpriteCatalog.CreateDefault();
        foreach (var name in catalog.Names)
        {
            var sprite = catalog.Get(name)!;
            Assert.Equal(name, sprite.Key);
            Assert.True(sprite.Recipe.ShapeCount > 0, name);
            // A second lookup must return the same instance, not an equal copy.
            Assert.Same(sprite, catalog.Get(name));
        }
        // one picture rasterised end to end: not blank, and transparent in its corner
        var image = RecipeRasterizer.Rasterize(catalog.Get(SpriteNames.Item(30))!.Recipe);
        Assert.Equal(0, image.GetPixel(0, 0).A);
        Assert.Equal(255, image.GetPixel(image.Width / 2, image.Height / 2).A);
        Assert.Null(catalog.Get("no_such_picture"));
    }

    [Fact]
    public void The_daily_missions_hold_every_counted_kind_once_with_rising_targets_and_every_reward_kind()
    {
        var set = GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault());
        // Both sides are sorted, so file order is free, but a missing or repeated kind fails.
        Assert.Equal(MissionManager.CountedKinds.Order(), set.DailyQuests.Select(q => q.GetId()).Order());
        foreach (var quest in set.DailyQuests)
        {
            var targets = quest._MissionProperties.Select(p => p.QuantityTarget).ToList();
            // Pairs each target with its successor: 5, 10, 20 gives (5, 10) and (10, 20). Equal
            // neighbours fail.
            Assert.True(targets.Zip(targets.Skip(1)).All(t => t.Second > t.First), $"{quest.GetId()}: targets must rise");
            Assert.NotNull(set.MissionIcons.GetIcon(quest.GetId()));
        }
        var kinds = set.DailyQuests.SelectMany(q => q._MissionProperties).SelectMany(p => p._MissionReward).Select(r => r.RewardId).ToHashSet();
        Assert.Equal(Enum.GetValues<RewardType>().Order(), kinds.Order());
    }

    /// <summary>
    /// Each unit step is a factor of 1000, so 4.84 with unit 1 is worth 4840.
    /// </summary>
    private static double Worth(float value, int unit) => value * Math.Pow(1000, unit);
}
