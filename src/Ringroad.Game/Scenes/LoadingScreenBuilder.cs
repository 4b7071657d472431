/*
 * Assembles the loading overlay under an inactive root, so the manager, the spinners and the
 * progress bar all have their fields before they wake. The parts are made from back to front: sky,
 * title, planet with its road and car, message, then bar. Motion comes from spinner components,
 * while the message label and the canvas group are handed to the manager. Only the sky is left to
 * catch presses among the images, so a new picture on top should switch its raycast target off.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Builds the loading screen: a persistent manager whose overlay covers the whole game area above
/// every other canvas — a night-to-morning sky, the title, a turning planet with a car on its ring road,
/// the message and a bar that fills with the load.
/// </summary>
public static class LoadingScreenBuilder
{
    public const string ObjectName = "LoadingManager";
    public const string OverlayName = "loading-overlay";
    public const string TitleName = "loading-title";
    public const string MessageName = "loading-message";
    public const string BarName = "loading-bar";

    /// <summary>Above every canvas the game makes.</summary>
    public const int OverlaySortOrder = 10000;

    /// <summary>
    /// The dark outline shared by the title, tagline, message and bar label, which keeps them
    /// readable on both the dark and the pale end of the sky.
    /// </summary>
    private static readonly Color32 Ink = Color32.FromHex("#0E1A4F");

    public static LoadingManager Build(GameHost host)
    {
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);
        var manager = root.AddComponent<LoadingManager>();
        // Set while the root is still inactive, so the manager already knows it is persistent when
        // it wakes.
        manager._IsPersistent = true;

        var canvas = UiFactory.CreateCanvas(root, OverlayName, OverlaySortOrder);
        var canvasObject = canvas.GameObject;
        var group = canvasObject.AddComponent<UiGroup>();

        BuildSky(canvas);
        BuildTitle(canvas);
        BuildPlanet(canvas);
        // Y grows downwards, so the negative offset lifts the message 330 above the bottom edge,
        // over the bar at 210. It starts empty and is filled through the manager's reference.
        var message = UiFactory.CreateText(canvas, MessageName, "", 46, Color32.White)
            .Place(UiAnchor.Bottom, new Vector2(960, 80), new Vector2(0, -330));
        message.OutlineColor = Ink;
        message.OutlineWidth = 4;
        message.ShrinkToFit = true;
        BuildBar(canvas);

        manager._CanvasGroup = group;
        manager.UILoadingInformation = message;
        // The canvas goes off before the root goes on: the manager wakes, but the overlay stays
        // hidden. In the other order it would be active as the root wakes.
        canvasObject.SetActive(false);
        root.SetActive(true);
        return manager;
    }

    private static void BuildSky(UiCanvas canvas)
    {
        // The sky takes every press while loading, so nothing underneath reacts.
        UiFactory.CreateImage(canvas, "sky", Color32.White, SceneArt.Sky).Stretch();
        UiFactory.CreateImage(canvas, "sky-decor", Color32.White, SceneArt.SkyDecor).Stretch().RaycastTarget = false;
    }

    private static void BuildTitle(UiCanvas canvas)
    {
        // The same text at half opacity, made before the title and placed 12 lower, so it falls
        // beneath it as a shadow. Keep its size and box equal to the title's.
        var shadow = UiFactory.CreateText(canvas, "loading-title-shadow", GameInfo.Name, 220, Color32.FromHex("#050A2A80"))
            .Place(UiAnchor.Top, new Vector2(1040, 280), new Vector2(0, 262));
        shadow.OutlineColor = Color32.FromHex("#050A2A80");
        shadow.OutlineWidth = 16;
        var title = UiFactory.CreateText(canvas, TitleName, GameInfo.Name, 220, Color32.FromHex("#FFE45C"))
            .Place(UiAnchor.Top, new Vector2(1040, 280), new Vector2(0, 250));
        title.OutlineColor = Ink;
        title.OutlineWidth = 16;
        var tagline = UiFactory.CreateText(canvas, "loading-tagline", "merge  ·  drive  ·  earn", 56, Color32.FromHex("#DDF1FF"))
            .Place(UiAnchor.Top, new Vector2(1000, 80), new Vector2(0, 540));
        tagline.OutlineColor = Ink;
        tagline.OutlineWidth = 4;
    }

    private static void BuildPlanet(UiCanvas canvas)
    {
        const float road = 780f;
        var centre = new Vector2(0, 110);
        // Planet and shine are sized from the road by the ratio of their sprites: 780 * 440 / 640
        // = 536.25. Changing the road size therefore scales all three together.
        Image(canvas, "loading-road", SceneArt.RingRoad, new Vector2(road, road), centre);
        var planet = Image(canvas, "loading-planet", SceneArt.Planet, new Vector2(road * SceneArt.PlanetToRoad, road * SceneArt.PlanetToRoad), centre);
        // One turn takes 360 / 9 = 40 seconds. The shine above has no spinner, so the light stays
        // still while the continents pass under it.
        planet.GameObject.AddComponent<Spinner>().DegreesPerSecond = 9f;
        Image(canvas, "loading-planet-shine", SceneArt.PlanetShine, new Vector2(road * SceneArt.PlanetToRoad, road * SceneArt.PlanetToRoad), centre);

        // The car rides a pivot at the planet's centre: turning the pivot drives it round the road.
        var orbit = UiFactory.CreateRect(canvas, "loading-car-orbit").Place(UiAnchor.Center, Vector2.Zero, centre);
        // A lap takes about 6.5 seconds (360 / 55).
        orbit.GameObject.AddComponent<Spinner>().DegreesPerSecond = 55f;
        // Starts straight above the pivot, 780 * 287 / 640 = about 350 away, which is the middle
        // of the road.
        var car = Image(orbit, "loading-car", SceneArt.Car, new Vector2(62, 95), new Vector2(0, -road * SceneArt.LaneToRoad));
        // The sprite points up, so a quarter turn lays it along the road. It has the same sign as
        // the orbit's speed, so the car drives nose first.
        car.Transform.LocalRotation = 90f;
    }

    private static void BuildBar(UiCanvas canvas)
    {
        var size = new Vector2(720, 72);
        var offset = new Vector2(0, -210);
        // 720 by 72 is the 640 by 64 sprite enlarged by 1.125 both ways, so the round ends keep
        // their shape.
        var groove = UiFactory.CreateImage(canvas, BarName, Color32.White, SceneArt.BarGroove).Place(UiAnchor.Bottom, size, offset);
        groove.RaycastTarget = false;
        // Stretched over the groove, so the two sprites line up; the fill starts at zero to match
        // the label's "0%".
        var fill = UiFactory.CreateImage(groove, "loading-bar-fill", Color32.White, SceneArt.BarFill).Stretch();
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var label = UiFactory.CreateText(groove, "loading-bar-label", "0%", 40, Color32.White).Stretch();
        label.OutlineColor = Ink;
        label.OutlineWidth = 4;
        var bar = groove.GameObject.AddComponent<LoadingProgressBar>();
        bar.Fill = fill;
        bar.Label = label;
    }

    private static UiImage Image(Component parent, string name, Sprite sprite, Vector2 size, Vector2 offset)
    {
        var image = UiFactory.CreateImage(parent, name, Color32.White, sprite).Place(UiAnchor.Center, size, offset);
        image.RaycastTarget = false;
        return image;
    }
}
