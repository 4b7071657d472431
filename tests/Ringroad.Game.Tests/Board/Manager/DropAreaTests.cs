namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// The three places a drag can end — the grid, the track and the delete area — never overlap at any
/// board size, so a drop is judged by one of them only (a drop on a cell can never also send or delete).
/// </summary>
public sealed class DropAreaTests
{
    [Fact]
    public void TheGridTheTrackAndTheDeleteAreaStayApartAtEveryLevel()
    {
        using var game = new BoardGame(level: 1).Start();
        var b = game.Board;
        var track = Box(b.position_earth.X, b.position_earth.Y, b.Width_Earth, b.Height_Earth);
        var delete = Box(b.position_delete_house.X, b.position_delete_house.Y, b.width_delete_house, b.height_delete_house);
        Assert.True(b.Width_Earth > 0 && b.width_delete_house > 0);
        Assert.False(Overlap(track, delete));

        for (int level = 1; level <= 30; level++)
        {
            PlayerData.Level = level;
            b.InstanceBase();
            var first = b.GetPositionWithIndex(0, 0);
            var last = b.GetPositionWithIndex(b._Column - 1, b._Row - 1);
            // Every point in here maps to a cell of the grid, enabled or not.
            var grid = (Left: first.X - b._WidthOffset / 2, Right: last.X + b._WidthOffset / 2 + b._DistanceOffset,
                Bottom: last.Y - b._DistanceOffset, Top: first.Y + b._HeightOffset);

            Assert.False(Overlap(grid, track), $"level {level}: the grid reaches into the track's drop area");
            Assert.False(Overlap(grid, delete), $"level {level}: the grid reaches into the delete area");
        }
    }

    private static (float Left, float Right, float Bottom, float Top) Box(float x, float y, float w, float h) =>
        (x - w / 2, x + w / 2, y - h / 2, y + h / 2);

    private static bool Overlap((float Left, float Right, float Bottom, float Top) a, (float Left, float Right, float Bottom, float Top) b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
