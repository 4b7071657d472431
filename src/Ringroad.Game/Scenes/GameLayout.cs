using System.Numerics;

namespace Ringroad.Game;

/// <summary>
/// Where the game scene's parts stand, in world units (y up, origin at the centre of the 10.8 × 19.2
/// portrait view). One world unit is 100 canvas units: canvas x = (x + 5.4) × 100, canvas y = (9.6 − y) × 100.
/// Top to bottom: the display's top bar, the planet with its ring road, the board, the display's bottom bar.
/// </summary>
public static class GameLayout
{
    /// <summary>The display's top bar covers canvas y 0–220 (world y above 7.4).</summary>
    public const float TopBarBottomY = 7.4f;

    /// <summary>Centre of the turning planet and its ring road.</summary>
    public static readonly Vector3 PlanetCentre = new(0, 4.1f, 0);
    /// <summary>Outer radius of the ring road sprite (640 px at 100 px per unit).</summary>
    public const float RoadOuterRadius = 3.16f;
    /// <summary>Radius of the road's centre line, where the cars drive.</summary>
    public const float LaneRadius = 2.87f;
    /// <summary>The drop rectangle that sends an item out, centred on the planet.</summary>
    public const float TrackDropWidth = 6.4f, TrackDropHeight = 6.4f;

    /// <summary>The board's anchor: the centre of the grid of cell positions.</summary>
    public static readonly Vector3 BoardAnchor = new(0, -3.2f, 0);
    public const int MaxColumn = 4, MaxRow = 5;
    /// <summary>
    /// A cell answers the hit test from its position up to one cell height above it, and half a width either
    /// side, so cells and pieces are drawn with their pivot at the bottom centre of the cell square.
    /// </summary>
    public const float CellWidth = 1.2f, CellHeight = 1.2f, CellGap = 0.14f;

    /// <summary>The delete area, right of the board's lower rows, shown only while an item is dragged.</summary>
    public static readonly Vector3 DeleteCentre = new(4.05f, -4.7f, 0);
    public const float DeleteWidth = 1.9f, DeleteHeight = 1.9f;

    /// <summary>The display's bottom bar covers canvas y 600 below the board (world y below −6.0).</summary>
    public const float BottomBarTopY = -6.0f;
}
