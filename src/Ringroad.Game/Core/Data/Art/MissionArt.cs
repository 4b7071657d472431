/*
 * Draws the mission icons, each a round badge with a small scene on top. Icon picks a colour and a
 * picture method from the mission kind, and Badge lays down the disc before it calls that method
 * on the same recipe, so the scene lies over the gloss. The scenes reuse ItemArt, BoxArt and
 * CurrencyArt pictures, embedded at reduced scale, so a change to those shows up here too.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Icons of the counted mission kinds: a glossy round badge with the action on it.</summary>
public static class MissionArt
{
    public const int Size = 128;

    private static readonly Vector2 C = new(64, 62);

    /// <summary>
    /// A kind without a case still gets a valid icon: a grey-blue badge whose picture method draws
    /// nothing.
    /// </summary>
    public static SpriteRecipe Icon(MissionType id, string key) => id switch
    {
        MissionType.Merge => Badge(key, H("#ff8a2f"), Merge),
        MissionType.GetBonus => Badge(key, H("#2fb6ff"), Balloon),
        MissionType.UpgradeItem => Badge(key, H("#2fb84a"), Upgrade),
        MissionType.BuyItem => Badge(key, H("#ff5fa2"), ShopBag),
        MissionType.TapOnItem => Badge(key, H("#ffc21f"), TapCar),
        MissionType.TapOnBox => Badge(key, H("#a455ff"), BuyBox),
        _ => Badge(key, H("#6c7a9c"), _ => { }),
    };

    private static SpriteRecipe Badge(string key, Color32 color, Action<SpriteRecipe> picture)
    {
        var ink = Ink(color);
        var r = new SpriteRecipe(Size, Size, key);
        // The darker disc sits 4 units below the bright one at C and has the same radius, so it
        // shows as a thick rim along the bottom.
        r.Circle(64, 66, 56, color.Darken(0.35f)).Outline(4, ink).Shadow(0, 4, 5, Shadow);
        r.Circle(C, 56, Paint.Radial(new Vector2(50, 42), 80, color.Lighten(0.55f), color)).Outline(4, ink);
        r.Ring(C, 48, 52, H("#ffffff40"));
        r.Ellipse(52, 28, 28, 10, H("#ffffff60"));
        picture(r);
        return r;
    }

    /// <summary>Two karts meeting at a star.</summary>
    private static void Merge(SpriteRecipe r)
    {
        r.Embed(ItemArt.Car(2, "a"), SpriteTransform.Place(new Vector2(6, 40), -14, 0.36f));
        // The negative x scale flips the kart and makes it reach leftwards from x 122, which
        // mirrors x 6 about the centre line at 64. With the opposite tilt the two karts form a
        // symmetrical pair.
        r.Embed(ItemArt.Car(4, "b"), SpriteTransform.Place(new Vector2(122, 40), 14, new Vector2(-0.36f, 0.36f)));
        r.Star(new Vector2(64, 44), 5, 9, 20, Paint.Linear(90, H("#fffbe0"), H("#ffc21f")), cornerRadius: 2).Outline(3, H("#6b4300"))
            .Shadow(0, 3, 4, SoftShadow);
        Sparkle(r, 40, 26, 8);
        Sparkle(r, 90, 28, 7);
    }

    /// <summary>The bonus balloon with a gift hanging from it.</summary>
    private static void Balloon(SpriteRecipe r)
    {
        var ink = H("#5a0a10");
        // The string goes first because its top, at y 74, has to disappear behind the balloon,
        // whose lower edge is at y 77.
        r.Polyline([new(64, 74), new(60, 84), new(66, 92)], 2.5f, H("#3a2a1a"));
        r.Ellipse(64, 46, 26, 31, Paint.Radial(new Vector2(54, 34), 38, H("#ff9a9a"), H("#e0202e"))).Outline(3.5f, ink).Shadow(0, 3, 4, SoftShadow);
        r.Polygon([new(58, 78), new(70, 78), new(64, 72)], H("#b3121f")).Outline(2.5f, ink);
        r.Ellipse(54, 34, 8, 12, H("#ffffff80"));
        r.Embed(BoxArt.RewardBox("g"), SpriteTransform.Place(new Vector2(44, 82), 0, 0.32f));
    }

    /// <summary>A car under a rising arrow.</summary>
    private static void Upgrade(SpriteRecipe r)
    {
        r.Embed(ItemArt.Car(7, "c"), SpriteTransform.Place(new Vector2(14, 38), 0, 0.46f));
        // The arrow is symmetrical about x 94 and its head spans 70 to 118. The car, 150 wide at
        // scale 0.46, reaches from x 14 to 83, so the arrow overlaps it and must come after it.
        r.Polygon([new(94, 18), new(118, 46), new(104, 46), new(104, 74), new(84, 74), new(84, 46), new(70, 46)],
            Paint.Linear(90, H("#fffbe0"), H("#ffd23a")), cornerRadius: 3).Outline(3.5f, H("#6b4300")).Shadow(0, 3, 4, SoftShadow);
        r.Pill(88, 50, 6, 20, H("#ffffff90"));
    }

    /// <summary>A shopping bag with a star, for the item shop.</summary>
    private static void ShopBag(SpriteRecipe r)
    {
        var ink = H("#6b0f3a");
        // The handle's ends, at y 46, lie below the bag's top edge at y 42, so the bag drawn next
        // hides them.
        r.Arc(new Vector2(64, 46), 12, 18, 180, 180, H("#ffe0ef")).Outline(2.5f, ink);
        r.RoundedRect(34, 42, 60, 54, 10, Paint.Linear(90, H("#fff6fa"), H("#ffc2dc"))).Outline(3.5f, ink).Shadow(0, 3, 4, SoftShadow);
        // The bag carries a level 9 car, 45 by 54 units at this scale, with a coin over its lower
        // right part.
        r.Embed(ItemArt.Car(9, "s"), SpriteTransform.Place(new Vector2(42, 44), 0, 0.3f));
        r.Embed(CurrencyArt.Coin("p"), SpriteTransform.Place(new Vector2(80, 74), 0, 0.36f));
    }

    /// <summary>A finger tapping a car, with the ripple of the tap.</summary>
    private static void TapCar(SpriteRecipe r)
    {
        r.Embed(ItemArt.Car(12, "t"), SpriteTransform.Place(new Vector2(8, 22), 0, 0.44f));
        var ring = H("#ffffffd0");
        // Both ripples are centred on the upward direction, 270 degrees (200 + 140 / 2 and 205 +
        // 130 / 2), which leaves them open below, where the finger comes in.
        r.Arc(new Vector2(56, 50), 14, 18, 200, 140, ring);
        r.Arc(new Vector2(56, 50), 24, 28, 205, 130, H("#ffffff90"));
        var skin = Paint.Linear(90, H("#ffe3c4"), H("#f5b98a"));
        var ink = H("#7a3d12");
        r.Capsule(new Vector2(60, 54), new Vector2(74, 78), 8, skin).Outline(3, ink);
        r.RoundedRect(66, 70, 40, 36, 14, skin).Outline(3, ink).Shadow(0, 3, 4, SoftShadow);
        r.Capsule(new Vector2(62, 86), new Vector2(72, 80), 6, skin).Outline(2.5f, ink);
        r.Pill(74, 76, 22, 5, H("#ffffff70"));
    }

    /// <summary>The bought box with a coin: the quick-buy button's purchase.</summary>
    private static void BuyBox(SpriteRecipe r)
    {
        r.Embed(BoxArt.ShopBox("b"), SpriteTransform.Place(new Vector2(20, 14), 0, 0.72f));
        r.Embed(CurrencyArt.Coin("c"), SpriteTransform.Place(new Vector2(16, 70), 0, 0.42f));
    }
}
