/*
 * Reports the board's live state to an inspection writer, assigning no board field on the way.
 * Inspect works out each rectangle in world units from the same geometry the board uses for
 * placing pieces, and ScreenRectOf turns it into screen coordinates. One camera serves the whole
 * pass, so the rectangles agree with each other.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

// The board in the inspect snapshot: the enabled cells where the hit test finds them, the two drop areas and the track count.
public sealed partial class GameManager : IInspectable
{
    public const string InspectSection = "board";
    public const string TrackElement = "track";
    public const string DeleteElement = "delete";

    /// <summary>
    /// Column comes first: column 2, row 0 gives "cell-2-0".
    /// </summary>
    public static string CellElement(int xColumn, int yRow) =>
        string.Format(CultureInfo.InvariantCulture, "cell-{0}-{1}", xColumn, yRow);

    public void Inspect(InspectWriter writer)
    {
        // Before the start nothing is written, not even the section.
        if (!IsStarted) return;
        var camera = _MainCamera ?? Host.View.Camera;
        foreach (var (c, r) in EnabledCells())
        {
            var p = GetPositionWithIndex(c, r);
            // The cell's position is its bottom middle, so the rectangle rises a full height from
            // it; the gaps between cells are left out.
            var rect = ScreenRectOf(camera, p.X - _WidthOffset / 2, p.Y, p.X + _WidthOffset / 2, p.Y + _HeightOffset);
            var piece = _ItemNode[c][r];
            // An empty cell reports level -1, the value the store also uses for no item.
            writer.AddElement(CellElement(c, r), "cell", rect)
                .Set("level", piece?.GetLevel() ?? -1)
                .Set("busy", piece?.IsBusy() ?? false)
                .Set("box", piece is BoxBehaviour);
        }
        writer.AddElement(TrackElement, "area", AreaRect(camera, position_earth, Width_Earth, Height_Earth))
            .Set("open", _NumberBaseActive < _MaxBaseActive);
        if (is_enable_delete_house)
            writer.AddElement(DeleteElement, "area", AreaRect(camera, position_delete_house, width_delete_house, height_delete_house));
        // "free" is the length of the free list, not a fresh count of empty cells.
        writer.Section(InspectSection)
            .Set("carsOut", _NumberBaseActive)
            .Set("maxCars", _MaxBaseActive)
            .Set("columns", _Column)
            .Set("rows", _Row)
            .Set("cells", _MaxNodeActive)
            .Set("free", _FreeIndexXColumn.Count)
            .Set("ready", _IsReady)
            .Set("touchReady", _IsTouchReady)
            .Set("interact", _IsInteractGame)
            .Set("dragging", _IsDrag);
    }

    private static ScreenRect AreaRect(WorldCamera camera, Vector3 centre, float width, float height) =>
        ScreenRectOf(camera, centre.X - width / 2, centre.Y - height / 2, centre.X + width / 2, centre.Y + height / 2);

    private static ScreenRect ScreenRectOf(WorldCamera camera, float left, float bottom, float right, float top)
    {
        // Starting from the top left corner gives a positive height when screen y grows downwards.
        var a = camera.WorldToScreen(new Vector2(left, top));
        var b = camera.WorldToScreen(new Vector2(right, bottom));
        return new ScreenRect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }
}
