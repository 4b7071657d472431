using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>
/// The board's templates: the cell the board copies once per grid place, and the pooled items, boxes
/// and effects with how many copies wait at start. A cell or piece stands at its cell position, the
/// bottom centre of its square, because the hit test answers from there up to one cell height; so
/// every picture hangs from a child raised by half a cell.
/// </summary>
public static class BoardPrefabs
{
    // Draw order inside the world's layer 0 (the backdrop uses the orders below 10).
    public const int CellOrder = 10;
    public const int IconOrder = 11;
    public const int BackOrder = 12;
    public const int OutlineOrder = 13;
    public const int LockOrder = 14;
    /// <summary>The merge glow, behind the item it celebrates.</summary>
    public const int SunshineOrder = 15;
    public const int PieceOrder = 20;
    public const int BadgeOrder = 30;
    public const int EffectOrder = 40;

    public const int ItemCopies = GameLayout.MaxColumn * GameLayout.MaxRow;
    public const int BoxCopies = 6;
    public const int SunshineCopies = 3;
    public const int StarCopies = 4;

    /// <summary>Seconds a merge glow shows before it returns to its pool.</summary>
    public const float SunshineLife = 1f;

    /// <summary>The centre of a cell's square above its position.</summary>
    public static readonly Vector3 SquareCentre = new(0, GameLayout.CellHeight / 2, 0);

    public static IEnumerable<PoolData> Pools(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return
        [
            new PoolData(PoolId.BaseItemGrid, ItemTemplate(data), ItemCopies, true),
            new PoolData(PoolId.BaseItemBox, BoxTemplate(data), BoxCopies, true),
            new PoolData(PoolId.FxSunshine, SunshineTemplate(), SunshineCopies, true),
            new PoolData(PoolId.FxStarExp, StarTemplate(), StarCopies, true),
        ];
    }

    /// <summary>
    /// A cell: the tile, the faded icon of an item away from it, the back marker, the merge outline,
    /// the lock overlay and the level badge. Copies come out active; the board hides them at start.
    /// </summary>
    public static PoolPrefab CellTemplate(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return PoolPrefab.Of("Cell", go =>
        {
            var cell = go.AddComponent<NodeGridComponent>();
            cell._PoolId = PoolId.None;
            cell._ItemNodeImage = data.ItemImages;

            var tile = Picture(go, "tile", PieceArt.Cell, CellOrder);
            tile.Size = new Vector2(GameLayout.CellWidth, GameLayout.CellHeight);

            var icon = Picture(go, "icon", null, IconOrder);
            icon.Alpha = NodeGridComponent.IconAlpha;
            icon.Enabled = false;
            cell.sprite_renderer = icon;

            var back = Picture(go, "icon-back", PieceArt.CellBack, BackOrder);
            back.Size = new Vector2(GameLayout.CellWidth, GameLayout.CellHeight);
            back.GameObject.SetActive(false);
            cell._TransformIconBack = back.GameObject;

            var outline = Picture(go, "outline", PieceArt.MergeOutline, OutlineOrder);
            outline.Size = new Vector2(GameLayout.CellWidth, GameLayout.CellHeight) * 1.06f;
            outline.GameObject.SetActive(false);
            cell._TransformOutlineSelect = outline.GameObject;

            cell.transform_lock = LockOverlay(go, out cell.label_unlock_price);

            var badge = Picture(go, "level", null, BadgeOrder);
            // Upper left corner of the square, overlapping the tile's rim like a sticker.
            float inset = PieceArt.BadgeSize / 2 - 0.06f;
            badge.Transform.LocalPosition = new Vector3(-GameLayout.CellWidth / 2 + inset, GameLayout.CellHeight - inset, 0);
            badge.Enabled = false;
            cell.transform_level_group = badge;
            var number = new GameObject(go.Host, "level-number", badge.Transform).AddComponent<TextRenderer>();
            number.FontSize = PieceArt.BadgeNumberSize;
            number.Color = Color32.White;
            number.OrderInLayer = BadgeOrder + 1;
            number.Enabled = false;
            cell.label_level = number;
        }, active: true);
    }

    /// <summary>An item: the car of its level centred in its square.</summary>
    public static PoolPrefab ItemTemplate(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return PoolPrefab.Of("BaseItemGrid", go =>
        {
            var item = go.AddComponent<BasePlaneComponent>();
            item._PoolId = PoolId.BaseItemGrid;
            item._ItemNodeImage = data.ItemImages;
            var car = Picture(go, "renderer", null, PieceOrder);
            item.sprite_renderer = car;
            item.transform_renderer = car.Transform;
        });
    }

    /// <summary>A box: the picture of its kind centred in its square.</summary>
    public static PoolPrefab BoxTemplate(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return PoolPrefab.Of("BaseItemBox", go =>
        {
            var box = go.AddComponent<BoxBehaviour>();
            box._PoolId = PoolId.BaseItemBox;
            box._BoxData = data.Boxes;
            box._SpriteBox = Picture(go, "sprite", null, PieceOrder);
            box.SetIcon(BoxType.RandomBox);
        });
    }

    /// <summary>Gold rays that glow behind a merged item and give themselves back after a second.</summary>
    public static PoolPrefab SunshineTemplate() => PoolPrefab.Of("FxSunshine", go =>
    {
        var rays = Picture(go, "rays", PieceArt.Sunshine, SunshineOrder);
        rays.Size = new Vector2(GameLayout.CellWidth, GameLayout.CellWidth) * 1.6f;
        var glow = go.AddComponent<FxPopEffect>();
        glow.picture = rays;
        glow.life = SunshineLife;
        glow.fromScale = 0.2f;
        glow.grow = 0.25f;
        glow.fade = 0.35f;
        glow.degreesPerSecond = 60f;
        var pool = go.AddComponent<PoolComponent>();
        pool.poolID = PoolId.FxSunshine;
        pool.duration = SunshineLife;
    });

    /// <summary>The experience star; the board gives it back when it lands on the level display.</summary>
    public static PoolPrefab StarTemplate() => PoolPrefab.Of("FxStarExp", go =>
    {
        var r = go.AddComponent<SpriteRenderer>();
        PieceArt.Show(r, PieceArt.Star, 0.7f);
        r.OrderInLayer = EffectOrder;
        go.AddComponent<Spinner>().DegreesPerSecond = -360f;
    });

    /// <summary>A picture on its own child at the centre of the square.</summary>
    private static SpriteRenderer Picture(GameObject parent, string name, Sprite? sprite, int order)
    {
        var go = new GameObject(parent.Host, name, parent.Transform);
        go.Transform.LocalPosition = SquareCentre;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.OrderInLayer = order;
        return r;
    }

    /// <summary>A dimmed tile with a padlock and the unlock price; hidden.</summary>
    private static GameObject LockOverlay(GameObject cell, out TextRenderer price)
    {
        var shade = Picture(cell, "lock", PieceArt.Cell, OutlineOrder);
        shade.Size = new Vector2(GameLayout.CellWidth, GameLayout.CellHeight);
        shade.Color = Color32.FromHex("#1c2a55");
        shade.Alpha = 0.75f;
        var lockGo = shade.GameObject;

        var padlock = new GameObject(cell.Host, "padlock", lockGo.Transform);
        padlock.Transform.LocalPosition = new Vector3(0, 0.12f, 0);
        var icon = padlock.AddComponent<SpriteRenderer>();
        PieceArt.Show(icon, PieceArt.Padlock, 0.5f);
        icon.OrderInLayer = LockOrder;

        var label = new GameObject(cell.Host, "price", lockGo.Transform);
        label.Transform.LocalPosition = new Vector3(0, -0.33f, 0);
        price = label.AddComponent<TextRenderer>();
        price.FontSize = 0.26f;
        price.Color = Color32.White;
        price.OutlineColor = Color32.FromHex("#1c2a55");
        price.OrderInLayer = LockOrder;

        lockGo.SetActive(false);
        return lockGo;
    }
}
