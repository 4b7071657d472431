using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>
/// The pooled templates of the rewards and how many copies wait at start: the rising coin texts, the
/// flying coin and diamond icons, the one-shot tap and firework bursts and the rising level-up labels.
/// Everything draws above the board's pieces and effects.
/// </summary>
public static class RewardPrefabs
{
    public const int EffectOrder = 100;
    public const int FlightOrder = 110;
    public const int TextOrder = 120;

    public const float IconSize = 0.7f;
    public const float GoldTextSize = 0.5f;
    public const float LevelUpTextSize = 0.5f;
    /// <summary>Seconds a level-up label stays out before its pool takes it back (it has risen and hidden by then).</summary>
    public const float LevelUpLife = 0.6f;

    public static readonly Color32 GoldColor = new(255, 214, 64, 255);
    public static readonly Color32 GoldOutline = new(58, 36, 0, 255);
    public static readonly Color32 LevelUpText = new(140, 255, 110, 255);
    public static readonly Color32 LevelUpItemText = new(130, 230, 255, 255);
    public static readonly Color32 LevelUpOutline = new(16, 40, 24, 255);
    private static readonly Color32 DiamondTint = new(150, 230, 255, 255);
    private static readonly Color32 FlowerTint = new(255, 170, 220, 255);

    public static IEnumerable<PoolData> Pools(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var coin = data.CurrencyIcons.GetIconCurrency(CurrencyId.Cash) ?? PieceArt.Coin;
        var diamond = data.CurrencyIcons.GetIconCurrency(CurrencyId.Diamonds) ?? SpriteCatalog.Shared.Require(SpriteNames.Currency(CurrencyId.Diamonds));
        return
        [
            new PoolData(PoolId.FxRaiseGold, GoldText(PoolId.FxRaiseGold), 6, true),
            new PoolData(PoolId.FxUIRaiseGold, GoldText(PoolId.FxUIRaiseGold), 4, true),
            new PoolData(PoolId.FxItem_Coins, Icon(PoolId.FxItem_Coins, coin), 2 * GameActionManager.MaxCoinIcons, true),
            new PoolData(PoolId.FxItem_Diamond, Icon(PoolId.FxItem_Diamond, diamond), GameActionManager.MaxDiamondIcons, true),
            new PoolData(PoolId.FxTapUpgrade, Burst(PoolId.FxTapUpgrade, PieceArt.Star, Color32.White, 1.1f, 0.4f, 180f), 2, true),
            new PoolData(PoolId.FxTapCoins, Burst(PoolId.FxTapCoins, PieceArt.Star, Color32.White, 1.2f, 0.4f, 240f), 3, true),
            new PoolData(PoolId.FxTapDiamonds, Burst(PoolId.FxTapDiamonds, PieceArt.Star, DiamondTint, 1.1f, 0.4f, 240f), 2, true),
            new PoolData(PoolId.FxTapFlower, Burst(PoolId.FxTapFlower, SpriteCatalog.Shared.Require(SpriteNames.FxBurst), FlowerTint, 1.6f, 0.5f, 60f), 3, true),
            new PoolData(PoolId.FxTapBox, Burst(PoolId.FxTapBox, PieceArt.Sunshine, Color32.White, 1.8f, 0.5f, 90f), 2, true),
            // One lands with every flying icon, so a whole flight's worth waits.
            new PoolData(PoolId.FxExplode_Firework, Burst(PoolId.FxExplode_Firework, SpriteCatalog.Shared.Require(SpriteNames.FxBurst), Color32.White, 1.3f, 0.45f, 0f),
                GameActionManager.MaxDiamondIcons, true),
            new PoolData(PoolId.FxLevelUp, LevelUpLabel(PoolId.FxLevelUp, LevelUpText), 2, true),
            new PoolData(PoolId.FxLevelUpItem, LevelUpLabel(PoolId.FxLevelUpItem, LevelUpItemText), 2, true),
        ];
    }

    /// <summary>A rising "+amount" text in gold with a dark outline, giving itself back to <paramref name="id"/>.</summary>
    public static PoolPrefab GoldText(PoolId id) => PoolPrefab.Of(id.ToString(), go =>
    {
        var text = go.AddComponent<TextRenderer>();
        text.FontSize = GoldTextSize;
        text.Color = GoldColor;
        text.OutlineColor = GoldOutline;
        text.OrderInLayer = TextOrder;
        var coin = go.AddComponent<FXCoin>();
        coin._TextCoins = text;
        coin._PoolId = id;
    });

    /// <summary>One flying icon; the reward manager moves it and gives it back on arrival.</summary>
    public static PoolPrefab Icon(PoolId id, Sprite sprite) => PoolPrefab.Of(id.ToString(), go =>
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = Fit(sprite, IconSize);
        r.OrderInLayer = FlightOrder;
    });

    /// <summary>A burst that grows, turns and fades over <paramref name="life"/> seconds, then returns to its pool.</summary>
    public static PoolPrefab Burst(PoolId id, Sprite sprite, Color32 tint, float size, float life, float spin) => PoolPrefab.Of(id.ToString(), go =>
    {
        var child = new GameObject(go.Host, "picture", go.Transform);
        var r = child.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = Fit(sprite, size);
        r.Color = tint;
        r.OrderInLayer = EffectOrder;
        var fx = go.AddComponent<FxPopEffect>();
        fx.picture = r;
        fx.life = life;
        fx.degreesPerSecond = spin;
        var pool = go.AddComponent<PoolComponent>();
        pool.poolID = id;
        pool.duration = life;
    });

    /// <summary>A "level up" label that rises from its object and hides; the pool takes it back shortly after.</summary>
    public static PoolPrefab LevelUpLabel(PoolId id, Color32 color) => PoolPrefab.Of(id.ToString(), go =>
    {
        var label = new GameObject(go.Host, "label", go.Transform);
        var text = label.AddComponent<TextRenderer>();
        text.FontSize = LevelUpTextSize;
        text.Color = color;
        text.OutlineColor = LevelUpOutline;
        text.OrderInLayer = TextOrder;
        label.SetActive(false);
        go.AddComponent<FxLevelUp>().text_level_up = text;
        var pool = go.AddComponent<PoolComponent>();
        pool.poolID = id;
        pool.duration = LevelUpLife;
    });

    private static Vector2 Fit(Sprite sprite, float side)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0) return new Vector2(side, side);
        float k = side / MathF.Max(sprite.Width, sprite.Height);
        return new Vector2(sprite.Width * k, sprite.Height * k);
    }
}
