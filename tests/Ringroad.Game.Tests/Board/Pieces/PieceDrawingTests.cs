/*
 * Renders the board and inspects the recorded draw commands, whose order is the painting order: a
 * later command covers an earlier one. Sprites steps one frame and keeps the sprite commands, and
 * DrawnCentre turns a command back into a world position. With these the scenarios check the
 * layering within a cell, the readability of the level number on its medal, and that pictures sit
 * where the board's position-to-index methods look for them.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game.Tests.Board.Pieces;

public class PieceDrawingTests
{
    /// <summary>
    /// Steps one frame first, so the commands reflect changes made just before the call; this also
    /// moves running animations on by a frame. The copy keeps the drawing order, so indexes in the
    /// list can be compared as layers.
    /// </summary>
    private static List<DrawCommand> Sprites(PieceScene scene)
    {
        scene.Step(PieceScene.Frame);
        var list = new List<DrawCommand>();
        foreach (var c in scene.Host.Draw.Commands)
            if (c.Kind == DrawKind.Sprite) list.Add(c);
        return list;
    }

    /// <summary>
    /// The pivot is a fraction of the size. With pivot (0, 0) and size 20 by 10, the centre lies at
    /// the position plus (10, 5), and the camera then maps that pixel to the world.
    /// </summary>
    private static Vector3 DrawnCentre(PieceScene scene, in DrawCommand c)
    {
        // The command is placed at its pivot; the pictures here are centred on theirs.
        var centre = c.Position + c.Size * (new Vector2(0.5f, 0.5f) - c.Pivot);
        return scene.Host.View.Camera.ScreenToWorld(centre);
    }

    [Fact]
    public void A_cell_draws_tile_then_faded_icon_back_marker_outline_then_the_item_and_its_badge_on_top()
    {
        using var scene = new PieceScene();
        var board = scene.TheBoard;
        // (0, 0): its item out on the track, as a send leaves it; (1, 0): a merge target under a drag of (0, 0).
        var sent = scene.PutItem(5, 0, 0);
        var target = scene.PutItem(5, 1, 0);
        sent.SetDisable();
        board.SetEnableNodeIconItem(5, 0, 0, "");
        board.SetEnableNodeIconBack(0, 0);
        // The outline needs an equal level and another identity, so the hidden item's id with
        // level 5 satisfies both on cell (1, 0).
        board._INodeGrids[1][0]!.EnableOutline(sent.GetId(), 5);

        var sprites = Sprites(scene);
        // Gives the first match, or -1 when the sprite was not drawn. The presence check has to
        // come before the order check, because -1 would otherwise pass as the lowest layer.
        int Index(Sprite? s, Func<DrawCommand, bool>? extra = null) =>
            sprites.FindIndex(c => c.Sprite == s && (extra is null || extra(c)));
        var car = PieceScene.Data.ItemImages.GetIcon(5);
        int tile = Index(PieceArt.Cell), back = Index(PieceArt.CellBack), outline = Index(PieceArt.MergeOutline);
        // Both cells use the same car picture, so transparency tells them apart: the faded one
        // marks the cell whose item is away, the opaque one is the item at (1, 0).
        int icon = Index(car, c => c.Tint.A < 255), piece = Index(car, c => c.Tint.A == 255);
        int badge = Index(PieceScene.Data.NumberIcons.GetIcon(5));

        Assert.True(tile >= 0 && icon >= 0 && back >= 0 && outline >= 0 && piece >= 0 && badge >= 0,
            $"tile {tile} icon {icon} back {back} outline {outline} item {piece} badge {badge}");
        Assert.True(tile < icon && icon < back && back < outline && outline < piece && piece < badge,
            $"tile {tile} icon {icon} back {back} outline {outline} item {piece} badge {badge}");
        Assert.True(target.sprite_renderer!.Enabled);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(28)]
    public void The_level_number_is_drawn_on_its_medal_as_text_large_enough_to_read_at_540_by_960(int level)
    {
        using var scene = new PieceScene();
        scene.PutItem(level, 0, 0);
        scene.Step(PieceScene.Frame);
        // Text commands are needed here too, so the list is copied directly and not through
        // Sprites, which would drop them.
        var commands = new List<DrawCommand>();
        foreach (var c in scene.Host.Draw.Commands) commands.Add(c);

        int badge = commands.FindIndex(c => c.Kind == DrawKind.Sprite && c.Sprite == PieceScene.Data.NumberIcons.GetIcon(level));
        int number = commands.FindIndex(c => c.Kind == DrawKind.Text && c.Text == level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // A number found before the badge would be painted under the medal, so being present is
        // not enough.
        Assert.True(badge >= 0 && number > badge, $"badge {badge}, number {number}");
        var medal = commands[badge];
        var text = commands[number];
        // Digits of at least 15 pixels with an outline, standing on the medal (the medal is 27 pixels).
        Assert.InRange(text.FontSize, 15f, medal.Size.Y);
        Assert.True(text.OutlineWidth >= 1 && text.OutlineColor.A == 255);
        var medalCentre = medal.Position + medal.Size * (new Vector2(0.5f, 0.5f) - medal.Pivot);
        // Text is placed by its corner, not by a pivot, so half the measured size leads to its
        // centre. It may lie at most 2 pixels from the medal's.
        var textCentre = text.Position + scene.Host.Measurer.Measure(text.Text!, text.FontSize) / 2;
        Assert.True(Vector2.Distance(medalCentre, textCentre) < 2f, $"number at {textCentre}, medal at {medalCentre}");
    }

    [Fact]
    public void Every_tile_and_piece_is_drawn_on_the_cell_the_hit_test_finds_under_it()
    {
        using var scene = new PieceScene();
        var board = scene.TheBoard;
        // The level is raised before InstanceBase, which lays out the larger grid from it.
        PlayerData.Level = 30;
        board.InstanceBase();
        int placed = 0;
        for (int c = 0; c < board._Column; c++)
        {
            for (int r = 0; r < board._Row; r++)
            {
                // Items go on alternate enabled cells, as on a chessboard, so occupied and empty
                // tiles are both measured and neighbours differ in column or row.
                if (!board.IsEnabledCell(c, r) || (c + r) % 2 != 0) continue;
                board.SetBaseItemGrid(PieceScene.Row(1 + c + r), c, r);
                placed++;
            }
        }
        // Leaves time for placing effects to end, so pictures are measured at full size and at
        // rest.
        scene.Step(0.3f);

        var sprites = Sprites(scene);
        int tiles = 0, cars = 0;
        foreach (var command in sprites)
        {
            bool isTile = command.Sprite == PieceArt.Cell;
            // Cars are known by their key prefix and full opacity; the faded icons share the
            // picture and must not be counted as items.
            bool isCar = command.Sprite is { } s && s.Key.StartsWith("item_", StringComparison.Ordinal) && command.Tint.A == 255;
            if (!isTile && !isCar) continue;
            var centre = DrawnCentre(scene, command);
            // The drawn centre goes through the same conversion a touch would, and the resulting
            // cell is turned back into a position below. An offset in either direction shows up as
            // a distance.
            int c = board.GetIndexXWithPositionX(centre.X), r = board.GetIndexYWithPositionY(centre.Y);
            Assert.True(board.IsEnabledCell(c, r), $"a picture at {centre} maps to ({c}, {r})");
            // GetPositionWithIndex gives a point half a cell below the middle of the square, so
            // half the cell height is added before comparing.
            var square = board.GetPositionWithIndex(c, r) + new Vector3(0, GameLayout.CellHeight / 2, 0);
            Assert.True(Vector3.Distance(square, centre) < 0.02f, $"({c}, {r}) drawn at {centre}, its square is at {square}");
            if (isCar)
            {
                Assert.IsType<BasePlaneComponent>(board.GetNodeInGrid(c, r));
                cars++;
            }
            else tiles++;
        }
        // The totals guard the loop itself: a tile or car that was not drawn would never reach the
        // checks above, and one drawn twice would pass them twice.
        Assert.Equal(board._MaxNodeActive, tiles);
        Assert.Equal(placed, cars);
        // A 2 by 2 board has 4 tiles, so more than 4 shows that the raised level took effect and
        // the larger layout was measured.
        Assert.True(tiles > 4, "the board did not grow with the level");
    }
}
