/*
 * Exercises a single grid cell without a board: its merge outline, its back marker with the busy
 * mark, its faded item icon and its level badge. MakeCell instantiates the cell prefab under a
 * fresh parent in the scene's host, so the child parts are wired as the prefab defines them.
 * SetInfo gives the cell its piece and SetState its active mark, and both have to be in place
 * before EnableOutline compares them with the dragged piece.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Board.Pieces;

public class CellTests
{
    /// <summary>
    /// A dragged identity equal to this means the piece hovers over its own cell. Any other number,
    /// such as the 12 in the rows, stands for a different piece.
    /// </summary>
    private const int Piece = 77;

    private static NodeGridComponent MakeCell(PieceScene scene)
    {
        var parent = new GameObject(scene.Host, "cells");
        return BoardPrefabs.CellTemplate(PieceScene.Data).Instantiate(parent.Transform).GetComponent<NodeGridComponent>()!;
    }

    // The cell holds a level-3 piece of identity 77, marked active, item at home.
    [Theory]
    [InlineData(3, 12, false, true, true)]   // an equal item from elsewhere: the target shows
    [InlineData(3, Piece, false, true, false)] // the dragged piece over its own cell
    [InlineData(4, 12, false, true, false)]  // another level
    [InlineData(3, 12, true, true, false)]   // the cell's item is out on the track
    [InlineData(3, 12, false, false, false)] // never marked active (moved or swapped here, or a shop box)
    public void The_merge_outline_shows_only_on_an_active_idle_cell_of_the_same_level_and_another_piece(
        int draggedLevel, int draggedId, bool carOut, bool active, bool shown)
    {
        using var scene = new PieceScene(withBoard: false);
        var cell = MakeCell(scene);
        cell.SetInfo(Piece, 3);
        cell.SetState(active);
        // The back marker also sets the cell's busy mark, and that mark is what keeps the outline
        // off in the row with the car out.
        if (carOut) cell.EnableIconBack();

        cell.EnableOutline(draggedId, draggedLevel);

        Assert.Equal(shown, cell._TransformOutlineSelect!.ActiveSelf);
        // Disabling runs in the rows where nothing was shown too, so it must be harmless on an
        // outline that is already off.
        cell.DisableOutline();
        Assert.False(cell._TransformOutlineSelect.ActiveSelf);
    }

    [Fact]
    public void The_back_marker_sets_the_busy_mark_even_on_a_cell_without_a_marker()
    {
        using var scene = new PieceScene(withBoard: false);
        // This cell is made by hand and not from the prefab, so it has no marker object to switch.
        // The busy mark must follow the calls all the same, since other checks rely on it.
        var bare = new GameObject(scene.Host, "bare").AddComponent<NodeGridComponent>();
        var full = MakeCell(scene);

        bare.EnableIconBack();
        full.EnableIconBack();
        Assert.True(bare._IsBusy);
        Assert.True(full._IsBusy);
        Assert.True(full._TransformIconBack!.ActiveSelf);

        bare.DisableIconBack();
        full.DisableIconBack();
        Assert.False(bare._IsBusy);
        Assert.False(full._IsBusy);
        Assert.False(full._TransformIconBack.ActiveSelf);
    }

    [Fact]
    public void The_faded_icon_shows_the_levels_item_at_four_tenths_and_goes_off_again()
    {
        using var scene = new PieceScene(withBoard: false);
        var cell = MakeCell(scene);
        var icon = cell.sprite_renderer!;
        Assert.False(icon.Enabled);

        cell.EnableIconItem(7, "");

        Assert.True(icon.Enabled);
        Assert.Same(PieceScene.Data.ItemImages.GetIcon(7), icon.Sprite);
        // Opacity is the renderer's alpha times its colour's alpha, so the product is checked: 0.4
        // holds whether the fade sits in one factor or is shared by both.
        Assert.Equal(0.4f, icon.Alpha * icon.Color.A / 255f, 3);
        cell.DisableIconItem();
        Assert.False(icon.Enabled);
    }

    [Fact]
    public void The_badge_shows_the_number_icon_of_the_level_from_the_data_holder()
    {
        using var scene = new PieceScene(withBoard: false);
        var cell = MakeCell(scene);
        var badge = cell.transform_level_group!;

        cell.EnableLevel(12);
        Assert.True(badge.Enabled);
        Assert.Same(PieceScene.Data.NumberIcons.GetIcon(12), badge.Sprite);

        // The second level is set without a DisableLevel in between, as the badge must swap its
        // picture while it is showing.
        cell.EnableLevel(13);
        Assert.Same(PieceScene.Data.NumberIcons.GetIcon(13), badge.Sprite);
        cell.DisableLevel();
        Assert.False(badge.Enabled);
    }
}
