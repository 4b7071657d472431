/*
 * Pins down the two ways to read the item table, which treat a miss differently. A lookup by level
 * falls back to the first row, while a lookup by position answers null outside the table. An empty
 * table gives null either way and 0 for its size and highest level.
 */
namespace Ringroad.Game.Tests;

public class ItemNodeGroupDataTests
{
    private static ItemNodeData Row(int level, string name = "") => new() { Level = level, Name = name };

    [Fact]
    public void A_level_without_a_row_answers_the_first_row_not_none()
    {
        var first = Row(3, "first");
        var table = new ItemNodeGroupData([first, Row(1), Row(2)]);
        // The first row has level 3, so the fallback goes by position and not by the lowest level.
        Assert.Same(first, table.GetDataItemWithLevel(7));
        Assert.Same(first, table.GetDataItemWithLevel(-1));
        Assert.Equal(2, table.GetDataItemWithLevel(2)!.Level);
    }

    [Fact]
    public void With_two_rows_of_a_level_the_earlier_wins()
    {
        var earlier = Row(2, "earlier");
        var table = new ItemNodeGroupData([Row(1), earlier, Row(2, "later")]);
        // Compared by reference, because both rows have level 2 and a check of the level could not
        // tell them apart.
        Assert.Same(earlier, table.GetDataItemWithLevel(2));
    }

    /// <summary>
    /// Positions count from 0, so index 2 is the third row with level 3, and index 3 is the first
    /// one outside.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, null)]
    [InlineData(4, null)]
    [InlineData(-1, null)]
    [InlineData(int.MinValue, null)]
    public void Rows_by_index_answer_none_outside_the_table(int index, int? level)
    {
        var table = new ItemNodeGroupData([Row(1), Row(2), Row(3)]);
        Assert.Equal(level, table.GetDataWithIndex(index)?.Level);
    }

    [Fact]
    public void An_empty_table_answers_none()
    {
        var table = new ItemNodeGroupData();
        Assert.Null(table.GetDataItemWithLevel(1));
        Assert.Null(table.GetDataWithIndex(0));
        Assert.Equal(0, table.GetMaxLevel());
        Assert.Equal(0, table.GetSize());
    }

    [Fact]
    public void The_highest_level_is_the_greatest_not_the_last()
    {
        var table = new ItemNodeGroupData([Row(2), Row(30), Row(5)]);
        // The 30 stands in the middle, so taking either the first or the last row would fail.
        Assert.Equal(30, table.GetMaxLevel());
    }
}
