/*
 * Pins down which row of a random reward table answers for a level, and how the weights inside
 * that row choose the item level. Tables are built in memory and drawn from with fixed seeds, so
 * results repeat.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests;

public class RandomRewardTests
{
    private static RandomRewardProperty Row(int level, params (int Item, int Weight)[] details) =>
        new() { Level = level, Details = details.Select(d => new RandomRewardDetails { ItemLevel = d.Item, Percent = d.Weight }).ToList() };

    /// <summary>
    /// Returns the distinct item levels drawn, sorted, so a test can state the full set of possible
    /// results.
    /// </summary>
    private static int[] Draws(RandomReward table, int level, int count = 300)
    {
        var random = new GameRandom(11);
        return Enumerable.Range(0, count).Select(_ => table.GetRandomItemLevel(level, random)).Distinct().Order().ToArray();
    }

    [Fact]
    public void A_level_above_every_row_draws_from_the_last_row()
    {
        // "Last" means last in the list: level 3 answers for 9 although the level 5 row is higher.
        var table = new RandomReward([Row(1, (1, 1)), Row(5, (3, 1), (4, 1)), Row(3, (7, 1), (8, 1))]);
        Assert.Equal([7, 8], Draws(table, 9));
    }

    [Fact]
    public void A_level_below_the_last_rows_level_without_a_row_of_its_own_gives_level_one()
    {
        var table = new RandomReward([Row(2, (2, 1)), Row(6, (5, 1))]);
        Assert.Equal([1], Draws(table, 4));
    }

    [Fact]
    public void Weights_decide_and_a_zero_weight_is_never_drawn()
    {
        var table = new RandomReward([Row(4, (1, 0), (2, 3), (3, 1))]);
        var random = new GameRandom(3);
        var counts = new int[4];
        for (int i = 0; i < 4000; i++) counts[table.GetRandomItemLevel(4, random)]++;
        Assert.Equal(0, counts[1]);
        // Weights 3 and 1 should give about 3000 and 1000 of the 4000 draws, a ratio near 3.
        Assert.InRange(counts[2] / (double)counts[3], 2.5, 3.5);
    }

    [Fact]
    public void A_row_that_yields_nothing_lets_a_later_row_of_the_level_answer()
    {
        // The first level 3 row has a total weight of 0, so the search moves on to the second.
        var table = new RandomReward([Row(3, (9, 0)), Row(3, (2, 5)), Row(8, (6, 1))]);
        Assert.Equal([2], Draws(table, 3));
    }

    [Fact]
    public void An_empty_table_gives_level_one()
    {
        Assert.Equal(1, new RandomReward().GetRandomItemLevel(5, new GameRandom(1)));
        Assert.Equal(1, new RandomReward().GetRandomItemLevel(5));
    }
}
