/*
 * Fills a sprite catalog with names and the recipes that draw them, some with their own pixels per
 * unit. RegisterAll walks the level table, several enums and the lists kept by the art classes,
 * and mostly pairs a name from SpriteNames with a lambda that builds the recipe under that same
 * name. The drawing itself stays in the art classes and happens when the catalog calls the lambda.
 */
namespace Ringroad.Game;

/// <summary>Puts every picture of the game into a catalog under the names of <see cref="SpriteNames"/>.</summary>
public static class GameArt
{
    /// <summary>Design pixels per world unit of the board's pieces.</summary>
    public const float BoardPixelsPerUnit = 100f;
    /// <summary>Cars on the track are drawn a little smaller than on the board.</summary>
    public const float TrackPixelsPerUnit = 150f;

    public static void RegisterAll(SpriteCatalog catalog)
    {
        // The bound follows the colour table, so a colour added there also registers one more
        // item, car and badge.
        for (int level = 1; level <= ItemArt.BodyColors.Length; level++)
        {
            // A for loop shares one variable among its lambdas; without this copy, a recipe run
            // after the loop would see level 31.
            int l = level;
            catalog.Register(SpriteNames.Item(l), () => ItemArt.Car(l, SpriteNames.Item(l)), BoardPixelsPerUnit);
            // Same drawing as the item, but at 150 pixels per unit the 150 by 180 canvas measures
            // 1 by 1.2 units instead of 1.5 by 1.8.
            catalog.Register(SpriteNames.Car(l), () => ItemArt.Car(l, SpriteNames.Car(l)), TrackPixelsPerUnit);
            catalog.Register(SpriteNames.Badge(l), () => BadgeArt.Badge(l, SpriteNames.Badge(l)), BoardPixelsPerUnit);
        }
        // A foreach variable is new on each pass, so these lambdas can capture it without a copy.
        foreach (var kind in Enum.GetValues<BoxType>())
        {
            catalog.Register(SpriteNames.Box(kind), () => BoxArt.Box(kind, SpriteNames.Box(kind)), BoardPixelsPerUnit);
        }
        foreach (var id in Enum.GetValues<CurrencyId>())
        {
            catalog.Register(SpriteNames.Currency(id), () => CurrencyArt.Icon(id, SpriteNames.Currency(id)));
        }
        foreach (var id in Enum.GetValues<RewardType>())
        {
            catalog.Register(SpriteNames.Reward(id), () => RewardArt.Icon(id, SpriteNames.Reward(id)));
        }
        // Goes by the list of drawn equipment, not the whole enum: an ability missing from that
        // list gets no picture here.
        foreach (var id in EquipmentArt.Drawn)
        {
            catalog.Register(SpriteNames.Equipment(id), () => EquipmentArt.Picture(id, SpriteNames.Equipment(id)));
            catalog.Register(SpriteNames.EquipmentIcon(id), () => EquipmentArt.Picture(id, SpriteNames.EquipmentIcon(id)), 200f);
        }
        foreach (var id in Enum.GetValues<TimeJumpId>())
        {
            catalog.Register(SpriteNames.Boost(id), () => BoostArt.Offer(id, SpriteNames.Boost(id)));
        }
        foreach (var id in MissionManager.CountedKinds)
        {
            catalog.Register(SpriteNames.Mission(id), () => MissionArt.Icon(id, SpriteNames.Mission(id)));
        }
        for (int i = 1; i <= DriverArt.Count; i++)
        {
            int n = i;
            catalog.Register(SpriteNames.Helmet(n), () => DriverArt.Helmet(n, SpriteNames.Helmet(n)));
            catalog.Register(SpriteNames.Face(n), () => DriverArt.Face(n, SpriteNames.Face(n)));
        }
        foreach (var id in Enum.GetValues<LanguageId>())
        {
            catalog.Register(SpriteNames.Flag(id), () => FlagArt.Flag(id, SpriteNames.Flag(id)));
        }
        catalog.Register(SpriteNames.BonusMoneyBag, () => BonusArt.MoneyBag(SpriteNames.BonusMoneyBag));
        catalog.Register(SpriteNames.BonusBalloon, () => BonusArt.Balloon(SpriteNames.BonusBalloon), BoardPixelsPerUnit);
        foreach (var (name, recipe) in BoardArt.All)
        {
            catalog.Register(name, recipe, BoardPixelsPerUnit);
        }
        foreach (var (name, recipe) in TrackArt.All)
        {
            catalog.Register(name, recipe);
        }
    }
}
