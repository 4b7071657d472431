using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The pooled templates of the boosts: the row view of a time-jump offer and the burst the display shows
/// when a speed-up starts from the speed-up dialog.
/// </summary>
public static class BoostPrefabs
{
    public static readonly Vector2 RowSize = new(860, 196);
    public static readonly Vector2 BuySize = new(236, 124);
    public const float SpeedUpLife = 1.2f;
    public const int SpeedUpOrder = 130;
    private static readonly Color32 GlowTint = Color32.FromHex("#c8f4ff");

    public static IEnumerable<PoolData> Pools(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return
        [
            new PoolData(PoolId.InteractBoostView, BoostRow(), data.Boosts.GetSize(), true),
            new PoolData(PoolId.FxUIDisplaySpeedUp, SpeedUpBurst(), 1, true),
        ];
    }

    /// <summary>One offer on a pale card: picture on the left, duration and coins in the middle, the price button on the right.</summary>
    public static PoolPrefab BoostRow() => PoolPrefab.Of(PoolId.InteractBoostView.ToString(), go =>
    {
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = RowSize;
        var card = go.AddComponent<UiImage>();
        card.Sprite = DialogArt.Card(RowSize);
        card.RaycastTarget = false;
        var view = go.AddComponent<BoostProperty>();

        DialogWidgets.Picture(card, "Halo", DialogArt.Halo(152), UiAnchor.Left, new Vector2(152, 152), new Vector2(14, 0));
        view.icon = DialogWidgets.Picture(card, "Icon", null, UiAnchor.Left, new Vector2(124, 124), new Vector2(28, 0));
        float textX = 180, textWidth = RowSize.X - textX - BuySize.X - 30;
        view.description_jump_time = DialogWidgets.CardText(card, "Duration", 44, UiAnchor.Left, new Vector2(textWidth, 84), new Vector2(textX, -40),
            TextAlign.Left);
        view.description_value_coins = DialogWidgets.Caption(card, "Coins", 52, UiAnchor.Left, new Vector2(textWidth, 72), new Vector2(textX, 42),
            DialogArt.Gold, TextAlign.Left);
        var buy = DialogWidgets.IconButton(card, "BoostBuy", DialogButtonStyle.Purple, UiAnchor.Right, new Vector2(-18, 0), view.InteractBuy,
            DialogArt.Currency(CurrencyId.Diamonds), BuySize, 48);
        view.button_buy = buy.Button;
        view.label_price_buy = buy.Caption;
    });

    /// <summary>A turning glow with the speed-up dial popping in over it, gone after a little over a second.</summary>
    public static PoolPrefab SpeedUpBurst() => PoolPrefab.Of(PoolId.FxUIDisplaySpeedUp.ToString(), go =>
    {
        Layer(go, "Glow", DisplayArt.Glow, GlowTint, 6f, 0.3f, 1.4f, 70f);
        Layer(go, "Dial", DialogArt.Reward(RewardType.SpeedUp), Color32.White, 2.8f, 0.2f, 1f, 0f);
        var pool = go.AddComponent<PoolComponent>();
        pool.poolID = PoolId.FxUIDisplaySpeedUp;
        pool.duration = SpeedUpLife;
    });

    private static void Layer(GameObject parent, string name, Sprite sprite, Color32 tint, float size, float from, float to, float spin)
    {
        var layer = new GameObject(parent.Host, name, parent.Transform);
        var picture = new GameObject(parent.Host, "picture", layer.Transform);
        var r = picture.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = new Vector2(size, size);
        r.Color = tint;
        r.OrderInLayer = SpeedUpOrder;
        var fx = layer.AddComponent<FxPopEffect>();
        fx.picture = r;
        fx.life = SpeedUpLife;
        fx.fromScale = from;
        fx.toScale = to;
        fx.fade = 0.45f;
        fx.degreesPerSecond = spin;
    }
}
