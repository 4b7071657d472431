/*
 * Checks what TouchBusy does to a board item marked as busy, with and without a car attached.
 * SentItem sets up by hand the state a send leaves behind: the active count, the cell, the item's
 * flags and the saved moving entry. Each test then taps the item once and reads those places
 * again.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Board.Pieces;

public class RecallTests
{
    /// <summary>An item on (1, 1) of the 2×2 starting board whose car is out, as a send leaves it.</summary>
    private static BasePlaneComponent SentItem(PieceScene scene, BasePlaneMoving? car)
    {
        var board = scene.TheBoard;
        var item = scene.PutItem(3, 1, 1);
        board._NumberBaseActive = 1;
        board.SetEnableNodeIconBack(1, 1);
        item.SetDisable();
        item.SetBusy(true);
        item.SetPlaneMoving(car);
        PlayerData.SaveItemMoving(3, 1, 1);
        return item;
    }

    [Fact]
    public void A_tap_on_an_item_whose_car_is_out_brings_the_car_home_and_the_item_back()
    {
        using var scene = new PieceScene();
        var car = new GameObject(scene.Host, "car").AddComponent<BasePlaneMoving>();
        var item = SentItem(scene, car);

        item.TouchBusy();

        Assert.Null(item._BasePlaneMoving);
        Assert.Equal(0, scene.TheBoard._NumberBaseActive);
        Assert.Equal(-1, PlayerData.LoadItemMoving(1, 1));
        // The flags, sprite and cell are read after 0.3 s of frames; the car link, count and saved
        // entry must be settled straight after the tap.
        scene.Step(0.3f);
        Assert.False(item.IsBusy());
        Assert.False(item.IsStop());
        Assert.True(item.sprite_renderer!.Enabled);
        Assert.False(((NodeGridComponent)scene.TheBoard._GridNode[1][1]!)._IsBusy);
    }

    [Fact]
    public void A_tap_on_a_busy_item_without_a_car_only_forgets_the_car()
    {
        using var scene = new PieceScene();
        var item = SentItem(scene, null);

        item.TouchBusy();

        // The count, the saved level 3 and the busy flag keep the values SentItem gave them.
        Assert.Equal(1, scene.TheBoard._NumberBaseActive);
        Assert.Equal(3, PlayerData.LoadItemMoving(1, 1));
        Assert.True(item.IsBusy());
        Assert.Null(item._BasePlaneMoving);
    }
}
