using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>
/// The sprites the board's templates draw that are not rows of a data table (the cell tile, its
/// markers, the pooled effects), and how big a piece stands in its cell square. One shared catalog,
/// so each picture is built and rasterised once however many cells copy it.
/// </summary>
public static class PieceArt
{
    /// <summary>The largest side of an item's car or a box inside its 1.2-unit square.</summary>
    public const float PieceFit = 1.04f;

    /// <summary>The faded icon left on a cell is drawn a little smaller than the piece itself.</summary>
    public const float IconFit = 0.92f;

    /// <summary>Side of the level badge in the cell's upper left corner.</summary>
    public const float BadgeSize = 0.54f;

    /// <summary>Height of the badge's level number: two digits fill the medal's face.</summary>
    public const float BadgeNumberSize = 0.32f;

    public static Sprite Cell => SpriteCatalog.Shared.Require(SpriteNames.BoardCell);
    public static Sprite CellBack => SpriteCatalog.Shared.Require(SpriteNames.BoardCellBack);
    public static Sprite MergeOutline => SpriteCatalog.Shared.Require(SpriteNames.BoardCellMergeOutline);
    public static Sprite Star => SpriteCatalog.Shared.Require(SpriteNames.FxStar);
    public static Sprite Sunshine => SpriteCatalog.Shared.Require(SpriteNames.FxSunshine);
    public static Sprite Padlock => SpriteCatalog.Shared.Require(SpriteNames.Currency(CurrencyId.Lock));
    public static Sprite Coin => SpriteCatalog.Shared.Require(SpriteNames.Currency(CurrencyId.Cash));

    /// <summary>The draw size that fits <paramref name="sprite"/> into a square of <paramref name="side"/>, keeping its shape.</summary>
    public static Vector2 Fit(Sprite? sprite, float side)
    {
        if (sprite is null || sprite.Width <= 0 || sprite.Height <= 0) return new Vector2(side, side);
        float k = side / MathF.Max(sprite.Width, sprite.Height);
        return new Vector2(sprite.Width * k, sprite.Height * k);
    }

    /// <summary>Shows <paramref name="sprite"/> on <paramref name="renderer"/> fitted into a square of <paramref name="side"/>.</summary>
    public static void Show(SpriteRenderer renderer, Sprite? sprite, float side)
    {
        renderer.Sprite = sprite;
        renderer.Size = Fit(sprite, side);
    }
}
