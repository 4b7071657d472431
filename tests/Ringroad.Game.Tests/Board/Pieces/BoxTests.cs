/*
 * Drops shop boxes onto a board and follows them from falling to landed to opened. DropBox places
 * the box and finds its cell, and each scenario then steps the scene clock around the 0.25 second
 * drop. IsReady separates the two phases: TouchBusy is ignored while it is false and swaps the box
 * for its item once it is true. SetPosition starts the drop over, so it also takes readiness away.
 */
namespace Ringroad.Game.Tests.Board.Pieces;

public class BoxTests
{
    /// <summary>A shop box of <paramref name="level"/>, dropping onto a random free cell of the board.</summary>
    private static BoxBehaviour DropBox(PieceScene scene, int level, out int c, out int r)
    {
        // The cell is random, so the grid is scanned for it and c and r keep the indexes at which
        // the scan stopped. The first box found is returned, so the board must not hold another
        // one beforehand.
        var board = scene.TheBoard;
        board.SetBoxReward(level);
        for (c = 0; c < board._Column; c++)
            for (r = 0; r < board._Row; r++)
                if (board.GetNodeInGrid(c, r) is BoxBehaviour box) return box;
        throw new InvalidOperationException("no box was placed");
    }

    [Fact]
    public void A_tap_during_the_drop_does_nothing_and_after_it_opens_the_box_into_its_item()
    {
        using var scene = new PieceScene();
        var box = DropBox(scene, 4, out int c, out int r);
        var cell = scene.TheBoard.GetPositionWithIndex(c, r);
        // The box already hangs at full drop height before a single step, so no frame shows it
        // lying on its cell first.
        Assert.Equal(cell.Y + BoxBehaviour.DropHeight, box.Transform.Position.Y, 3);

        scene.Step(0.1f);
        box.TouchBusy();
        Assert.Same(box, scene.TheBoard.GetNodeInGrid(c, r));
        Assert.True(box.GameObject.ActiveSelf);

        // This brings the total to 0.1 + 0.15 = 0.25 seconds, the moment of landing.
        scene.Step(0.15f);
        Assert.True(box.IsReady);
        Assert.Equal(cell.Y, box.Transform.Position.Y, 3);
        box.TouchBusy();

        // Opening puts a new item of the box's level into the same grid cell and deactivates the
        // box object, so a reference to the box is stale from here on.
        var item = Assert.IsType<BasePlaneComponent>(scene.TheBoard.GetNodeInGrid(c, r));
        Assert.Equal(4, item.GetLevel());
        Assert.True(item.IsUnbox());
        Assert.False(box.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_drop_replayed_halfway_lands_the_old_one_then_starts_again_and_is_not_ready_until_it_lands()
    {
        using var scene = new PieceScene();
        var box = DropBox(scene, 2, out int c, out int r);
        var cell = scene.TheBoard.GetPositionWithIndex(c, r);
        scene.Step(0.1f);

        // What a level-up's re-layout does to every piece on an enabled cell.
        box.SetPosition(cell);

        Assert.False(box.IsReady);
        Assert.Equal(cell.Y + BoxBehaviour.DropHeight, box.Transform.Position.Y, 3);
        box.TouchBusy();
        Assert.Same(box, scene.TheBoard.GetNodeInGrid(c, r));

        // A full 0.25 seconds is counted from the replay. The 0.1 seconds already fallen earn
        // nothing, as the box is back at the top.
        scene.Step(0.25f);
        Assert.True(box.IsReady);
        Assert.Equal(cell.Y, box.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_landed_box_replays_its_drop_when_placed_again()
    {
        using var scene = new PieceScene();
        var box = DropBox(scene, 2, out int c, out int r);
        // 0.3 seconds is past the end of the drop, so the replay starts from rest and not over a
        // running fall.
        scene.Step(0.3f);
        Assert.True(box.IsReady);

        box.SetPosition(scene.TheBoard.GetPositionWithIndex(c, r));

        Assert.False(box.IsReady);
        scene.Step(0.25f);
        Assert.True(box.IsReady);
    }

    [Fact]
    public void A_box_shows_the_picture_of_its_kind()
    {
        using var scene = new PieceScene();
        var box = DropBox(scene, 2, out _, out _);
        Assert.Same(PieceScene.Data.Boxes.GetIcon(BoxType.ShopBox), box._SpriteBox!.Sprite);

        // Only the picture is switched on the existing box. The first check shows that
        // SetBoxReward gives the shop picture by default.
        box.SetIcon(BoxType.RewardBox);

        Assert.Same(PieceScene.Data.Boxes.GetIcon(BoxType.RewardBox), box._SpriteBox.Sprite);
    }
}
