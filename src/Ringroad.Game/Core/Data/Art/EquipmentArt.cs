/*
 * Draws the ability pictures, each on the same rounded tile. Picture chooses the method by id;
 * that method calls Plate, which creates the recipe and its tile, and then adds its symbol on top.
 * Two of the symbols reuse whole recipes from other art classes by embedding them at an offset and
 * scale.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Pictures of the equipment abilities.</summary>
public static class EquipmentArt
{
    public const int Size = 160;

    /// <summary>
    /// An id without its own arm gets a bare grey tile. An ability given an arm here belongs in
    /// Drawn as well, since that list is kept by hand.
    /// </summary>
    public static SpriteRecipe Picture(EquipmentAbilityId id, string key) => id switch
    {
        EquipmentAbilityId.IncreaseEarnCoins => Turbo(key),
        EquipmentAbilityId.DiscountBuy => PriceTag(key),
        EquipmentAbilityId.DiscountUpgradeItems => Wrench(key),
        EquipmentAbilityId.MultiRewardCoins => Multiplier(key),
        _ => Plate(key, H("#8a93a8")),
    };

    /// <summary>The abilities that have a picture; the others have no effect and no row.</summary>
    public static readonly EquipmentAbilityId[] Drawn =
    [
        EquipmentAbilityId.IncreaseEarnCoins, EquipmentAbilityId.DiscountBuy,
        EquipmentAbilityId.DiscountUpgradeItems, EquipmentAbilityId.MultiRewardCoins,
    ];

    /// <summary>Multiplied reward: the x5 coin stack on its tile.</summary>
    public static SpriteRecipe Multiplier(string key)
    {
        var r = Plate(key, H("#ff8a5c"));
        r.Embed(RewardArt.MultiCoins("m"), SpriteTransform.Place(new Vector2(16, 20), 0, 1.0f));
        return r;
    }

    /// <summary>More earnings: a coin riding a green arrow.</summary>
    public static SpriteRecipe Turbo(string key)
    {
        var r = Plate(key, H("#3fcf6a"));
        // At scale 0.95 the 96-wide coin spans about x 20 to 111. The arrow starts at x 70 and is
        // drawn later, so it overlaps the coin's right side.
        r.Embed(CurrencyArt.Coin("c"), SpriteTransform.Place(new Vector2(20, 34), 0, 0.95f));
        r.Polygon([new(104, 40), new(138, 78), new(118, 78), new(118, 124), new(90, 124), new(90, 78), new(70, 78)],
                Paint.Linear(90, H("#b8ffa0"), H("#22a83a")), cornerRadius: 3)
            .Outline(4, H("#0f4d12")).Shadow(0, 4, 5, Shadow);
        return r;
    }

    /// <summary>Cheaper items: a price tag with a percent sign.</summary>
    public static SpriteRecipe PriceTag(string key)
    {
        var r = Plate(key, H("#ffb347"));
        // The tag, its hole and the percent sign use coordinates around (80, 82), so they tilt as
        // one. The sign is built from a slanted line and two dots, not from text.
        r.Group(SpriteTransform.Place(new Vector2(80, 82), -20), g => g
            .Polygon([new(-30, -44), new(30, -44), new(38, 30), new(0, 52), new(-38, 30)], Paint.Linear(90, H("#fff6c0"), H("#ffcf4d")), cornerRadius: 8)
            .Outline(4, H("#6b4300")).Shadow(0, 4, 5, Shadow)
            .Circle(0, -30, 6, H("#6b4300"))
            .Line(new Vector2(-16, 24), new Vector2(16, -12), 6, H("#d9261c"))
            .Circle(-12, -6, 7, H("#d9261c"))
            .Circle(12, 20, 7, H("#d9261c")));
        return r;
    }

    /// <summary>Cheaper upgrades: a wrench over a gear.</summary>
    public static SpriteRecipe Wrench(string key)
    {
        var r = Plate(key, H("#5aa8ff"));
        // Ten points with radii of 36 and 46 and rounded corners make the gear's teeth.
        r.Star(new Vector2(80, 80), 10, 36, 46, Paint.Linear(90, H("#dfe5ef"), H("#7d879c")), cornerRadius: 4).Outline(3.5f, H("#2a2f3d"));
        r.Circle(80, 80, 16, H("#3a4256"));
        // The wrench is laid out upright around the gear's centre and then turned by 40. Its last
        // rectangle cuts the jaw by painting over the round head in the colour given to Plate
        // above, so a change to one colour needs the same change to the other.
        r.Group(SpriteTransform.Place(new Vector2(80, 80), 40), g => g
            .RoundedRect(-9, -52, 18, 104, 8, Paint.Linear(0, H("#ffe27a"), H("#d99a12"))).Outline(3.5f, H("#5a3a06"))
            .Circle(0, -52, 17, Paint.Linear(0, H("#ffe27a"), H("#d99a12"))).Outline(3.5f, H("#5a3a06"))
            .RoundedRect(-6, -72, 12, 22, 3, H("#5aa8ff")));
        return r;
    }

    /// <summary>The rounded tile every picture stands on.</summary>
    private static SpriteRecipe Plate(string key, Color32 color)
    {
        var r = new SpriteRecipe(Size, Size, key);
        // This darker layer ends at y 152 and the face drawn over it at 146, which leaves a
        // 6-pixel lip below.
        r.RoundedRect(8, 12, 144, 140, 30, color.Darken(0.3f)).Outline(4, Ink(color));
        r.RoundedRect(8, 8, 144, 138, 30, Paint.Radial(new Vector2(56, 40), 150, color.Lighten(0.45f), color)).Outline(4, Ink(color));
        r.Pill(24, 16, 80, 12, H("#ffffff60"));
        return r;
    }
}
