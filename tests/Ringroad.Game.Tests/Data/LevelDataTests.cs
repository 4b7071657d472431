/*
 * Covers the table that gives, for each player level, the experience needed, the board cells and
 * the cars allowed on the track. Experience is multiplied by a factor that depends on the level,
 * and a missing level gives -1. Cells and cars instead fall back to the row stored last. Table
 * builds the rows for each test in the order given.
 */
namespace Ringroad.Game.Tests;

public class LevelDataTests
{
    /// <summary>
    /// The order of the rows is kept, which matters because both the fallback and the choice
    /// between duplicates go by position.
    /// </summary>
    private static LevelData Table(params (int Level, int Exp, int Cells, int Cars)[] rows) =>
        new(rows.Select(r => new LevelProperty { Level = r.Level, LevelUpExp = r.Exp, MaxItem = r.Cells, MaxItemInPlay = r.Cars }));

    /// <summary>
    /// Each row asks for 100, so the result shows the factor: 1 at level 8, 2 from 9 to 14, 3 from
    /// 15 to 17, 4 at 18 and 19, and 1 again at 20. The cases sit on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(8, 100)]
    [InlineData(9, 200)]
    [InlineData(14, 200)]
    [InlineData(15, 300)]
    [InlineData(17, 300)]
    [InlineData(18, 400)]
    [InlineData(19, 400)]
    [InlineData(20, 100)]
    public void Experience_is_scaled_by_the_factor_of_the_level(int level, int expected)
    {
        var table = Table(Enumerable.Range(1, 25).Select(l => (l, 100, 4, 1)).ToArray());
        Assert.Equal(expected, table.GetExpWithLevel(level));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(12)]
    [InlineData(99)]
    public void A_level_without_a_row_needs_minus_one(int level)
    {
        // level 12 would have the factor 2: the factor must not turn the missing row into -2
        var table = Table((1, 50, 4, 1), (2, 60, 5, 1), (13, 70, 6, 2));
        Assert.Equal(-1, table.GetExpWithLevel(level));
    }

    [Fact]
    public void Cells_and_cars_of_a_missing_level_come_from_the_row_stored_last()
    {
        // the last row is not the highest level: the fallback is by position, not by level
        var table = Table((1, 10, 4, 1), (5, 10, 9, 4), (3, 10, 6, 2));
        // Level 7 has no row, so the last one stored, level 3, answers with 6 cells and 2 cars.
        // Falling back to the highest level, 5, would give 9 and 4.
        Assert.Equal(6, table.GetMaxItemWithLevel(7));
        Assert.Equal(2, table.GetMaxItemInPlayWithLevel(7));
        Assert.Equal(9, table.GetMaxItemWithLevel(5));
        Assert.Equal(4, table.GetMaxItemInPlayWithLevel(5));
        Assert.Equal(5, table.GetMaxLevel());
        Assert.Equal(3, table.GetSize());
    }

    [Fact]
    public void With_two_rows_of_a_level_every_lookup_answers_the_earlier()
    {
        var table = Table((1, 10, 4, 1), (2, 20, 5, 2), (2, 99, 8, 6));
        Assert.Equal(20, table.GetExpWithLevel(2));
        Assert.Equal(5, table.GetMaxItemWithLevel(2));
        Assert.Equal(2, table.GetMaxItemInPlayWithLevel(2));
    }

    [Fact]
    public void An_empty_table_answers_its_empty_values_and_never_throws()
    {
        var table = new LevelData();
        // Experience answers -1 here as for a missing level, while cells and cars, with no last
        // row to fall back on, answer 0.
        Assert.Equal(-1, table.GetExpWithLevel(1));
        Assert.Equal(0, table.GetMaxItemWithLevel(1));
        Assert.Equal(0, table.GetMaxItemInPlayWithLevel(1));
        Assert.Equal(0, table.GetMaxLevel());
        Assert.Equal(0, table.GetSize());
    }
}
