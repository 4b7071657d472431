using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The pictures of the reward effects that are not rows of a data table; built on first use and shared.</summary>
public static class RewardSprites
{
        public static Sprite Burst => Get(SpriteNames.FxBurst);
    public static Sprite Star => Get(SpriteNames.FxStar);
    public static Sprite Sunshine => Get(SpriteNames.FxSunshine);
    public static Sprite Coin => Get(SpriteNames.Currency(CurrencyId.Cash));
    public static Sprite Diamond => Get(SpriteNames.Currency(CurrencyId.Diamonds));

    private static Sprite Get(string name) =>
        SpriteCatalog.Shared.Get(name) ?? throw new InvalidOperationException($"No reward picture named '{name}'.");
}
