/*
 * Register ties the scene's name to Build, which makes the world first and the canvas second.
 * World pieces go through the Sprite helper, whose order numbers settle what covers what, from the
 * sky at -100 to the present at 10. Movement comes from the DemoSpin and DemoDrag components added
 * here and from endless tweens on the canvas, so this class keeps no state of its own between
 * builds. Decorative images switch RaycastTarget off, which leaves presses over them to the world,
 * where DemoDrag listens.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Scenes;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Scenes;

/// <summary>
/// The engine's demo scene (`--scene Demo`), a check of the window layer on its own: sky,
/// a turning planet with a car on its ring road, greetings in every language the game ships, a
/// pulsing title, a button that counts taps and a present that can be dragged around.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";
    public const string ButtonName = "demo-button";

    private static readonly string[] Greetings =
    [
        "你好，欢迎来到环路！",
        "Xin chào, chào mừng đến Ringroad!",
        "Привет! Добро пожаловать!",
        "Willkommen! Größe",
        "Bienvenue ! Élève",
        "Welcome to Ringroad!",
    ];

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(GameHost host)
    {
        BuildWorld(host);
        BuildUi(host);
    }

    private static void BuildWorld(GameHost host)
    {
        var camera = host.View.Camera;
        var sky = Sprite(host, "sky", DemoArt.Sky(), Vector3.Zero, order: -100);
        // Sized from the camera's visible area at build time, so the sky fills the view whatever
        // its proportions.
        sky.Size = new Vector2(camera.VisibleWidth, camera.VisibleHeight);

        var planetCentre = new Vector3(0, -2.6f, 0);
        Sprite(host, "ring-road", DemoArt.RingRoad(), planetCentre, order: 0);
        var planet = Sprite(host, "planet", DemoArt.Planet(), planetCentre, order: 1);
        // At 12 degrees a second the planet takes 30 seconds per turn, counter-clockwise.
        planet.GameObject.AddComponent<DemoSpin>().DegreesPerSecond = 12f;
        Sprite(host, "planet-shine", DemoArt.PlanetShine(), planetCentre, order: 2);

        // The car rides a pivot at the planet's centre, so turning the pivot drives it round the road.
        var orbit = new GameObject(host, "car-orbit");
        orbit.Transform.Position = planetCentre;
        // Negative is clockwise, against the planet's turn; 360 / 30 gives one lap in 12 seconds.
        orbit.AddComponent<DemoSpin>().DegreesPerSecond = -30f;
        var car = Sprite(host, "car", DemoArt.Car(), Vector3.Zero, order: 3, parent: orbit.Transform);
        // Local to the pivot, so this is the radius of the lap: the car starts straight above the
        // planet's centre, at world y -2.6 + 2.87 = 0.27. The value equals GameLayout.LaneRadius,
        // the centre line of the road.
        car.Transform.LocalPosition = new Vector3(0, 2.87f, 0);
        car.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

        var gift = Sprite(host, "gift", DemoArt.Gift(), new Vector3(3.55f, -6.1f, 0), order: 10);
        gift.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        // Added after Sprite has put the renderer on the object, because DemoDrag looks it up in
        // Awake and measures its grab area from it.
        gift.GameObject.AddComponent<DemoDrag>();
    }

    private static void BuildUi(GameHost host)
    {
        var canvas = UiFactory.CreateCanvas("demo-ui", host: host);

        var title = UiFactory.CreateImage(canvas, "title", Color32.White, DemoArt.TitleBanner())
            .Place(UiAnchor.Top, new Vector2(900, 230), new Vector2(0, 70));
        title.RaycastTarget = false;
        host.Tweens.Scale(title.Transform, new Vector3(1.06f, 1.06f, 1), 0.9f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);

        UiFactory.CreateImage(canvas, "progress-groove", Color32.White, DemoArt.BarGroove())
            .Place(UiAnchor.Top, new Vector2(600, 44), new Vector2(0, 300)).RaycastTarget = false;
        // Same anchor, size and offset as the groove, so the two line up; change them together.
        var bar = UiFactory.CreateImage(canvas, "progress-fill", Color32.White, DemoArt.BarFill())
            .Place(UiAnchor.Top, new Vector2(600, 44), new Vector2(0, 300));
        bar.RaycastTarget = false;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.1f;
        // Runs from the 0.1 set above to full in 2.5 seconds and then back, 5 seconds for the
        // round trip.
        host.Tweens.FillAmount(bar, 1f, 2.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        var badge = UiFactory.CreateImage(canvas, "timer", Color32.White, DemoArt.TimerBadge())
            .Place(UiAnchor.BottomLeft, new Vector2(160, 160), new Vector2(70, -330));
        badge.RaycastTarget = false;
        var ring = UiFactory.CreateImage(badge, "timer-ring", Color32.White, DemoArt.TimerRing()).Stretch();
        ring.RaycastTarget = false;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 0f;
        // Linear easing keeps the sweep steady, as a timer needs: a quarter of the ring fills each
        // second.
        host.Tweens.FillAmount(ring, 1f, 4f).SetEase(Ease.Linear).SetLoops(-1);

        var panel = UiFactory.CreateImage(canvas, "greetings", Color32.White, DemoArt.Panel())
            .Place(UiAnchor.Top, new Vector2(960, 520), new Vector2(0, 370));
        panel.RaycastTarget = false;
        for (int i = 0; i < Greetings.Length; i++)
        {
            // Rows are 76 high and step by 76, so they touch without overlapping. The sixth (i =
            // 5) starts at 30 + 380 = 410 and ends at 486, inside the 520-high panel; a seventh
            // would end at 562 and stick out.
            var line = UiFactory.CreateText(panel, "greeting-" + i, Greetings[i], 50, Color32.FromHex("#22305E"))
                .Place(UiAnchor.Top, new Vector2(880, 76), new Vector2(0, 30 + i * 76));
            line.ShrinkToFit = true;
        }

        var button = UiFactory.CreateButton(canvas, ButtonName, Color32.White, sprite: DemoArt.GlossyButton())
            .Place(UiAnchor.Bottom, new Vector2(560, 170), new Vector2(0, -110));
        // Left empty because the counter writes the text when it is attached below.
        var label = UiFactory.CreateText(button, "Label", "", 64).Stretch(20);
        label.OutlineColor = Color32.FromHex("#1E6B12");
        label.OutlineWidth = 4;
        label.ShrinkToFit = true;
        var counter = button.GameObject.AddComponent<DemoCounter>();
        // Must come before Attach, whose first refresh shows the stored count, or "Tap me!" at
        // zero.
        counter.Label = label;
        counter.Attach(button);

        var hint = UiFactory.CreateText(canvas, "hint", "Drag the present around", 40, Color32.FromHex("#FFFFFF"))
            .Place(UiAnchor.Bottom, new Vector2(560, 60), new Vector2(0, -300));
        hint.OutlineColor = Color32.FromHex("#2E6B1C");
        hint.OutlineWidth = 3;
    }

    /// <summary>
    /// The position is a world position and is used only without a parent. With one it is ignored,
    /// and the caller sets LocalPosition afterwards, as the car does.
    /// </summary>
    private static SpriteRenderer Sprite(GameHost host, string name, Sprite sprite, Vector3 position, int order, Transform? parent = null)
    {
        var go = new GameObject(host, name, parent);
        if (parent is null) go.Transform.Position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.OrderInLayer = order;
        return renderer;
    }
}
