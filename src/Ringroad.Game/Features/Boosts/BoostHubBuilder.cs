using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;
using static Ringroad.Game.DisplayWidgets;

namespace Ringroad.Game;

/// <summary>
/// The countdowns on the display's speed-up and more-cash buttons. The speed-up button's bolt becomes a
/// picture of its own, so the countdown can stand in its place while the speed-up runs.
/// </summary>
internal static class BoostHubBuilder
{
    public const string SpeedUpIconName = "SpeedUpIcon";
    public const string TimerName = "Timer";
    public static readonly Vector2 BadgeSize = new(132, 56);

    /// <summary>Adds the hub of <paramref name="feature"/> to its button, whose side is <paramref name="size"/>; other buttons get none.</summary>
    public static void Build(UiButton button, DisplayFeature feature, float size)
    {
        switch (feature)
        {
            case DisplayFeature.SpeedUp: BuildSpeedUp(button, size); break;
            case DisplayFeature.MoreCash: BuildMoreCash(button, size); break;
        }
    }

    private static void BuildSpeedUp(UiButton button, float size)
    {
        if (button.GetComponent<UiImage>() is { } face) face.Sprite = FeatureIconArt.Face(DisplayFeature.SpeedUp);
        var icon = Image(button, SpeedUpIconName, FeatureIconArt.Picture(DisplayFeature.SpeedUp)).Stretch();
        var (group, text) = Badge(button, size, size * 0.48f);
        var hub = button.GameObject.AddComponent<UISpeedUpHub>();
        hub._TransformSpeedUpIcon = icon.Rect();
        hub._TransformTimeProcess = group;
        hub._TextProcessTimeOnHud = text;
    }

    private static void BuildMoreCash(UiButton button, float size)
    {
        var (group, text) = Badge(button, size, size * 0.7f);
        var hub = button.GameObject.AddComponent<UIMoreCashHub>();
        hub._TransformTimeProcess = group;
        hub._TextProcessTimeOnHud = text;
    }

    /// <summary>A dark pill with the countdown, centred across the button at height <paramref name="y"/>; hidden until a run starts.</summary>
    private static (RectTransform Group, UiText Text) Badge(UiButton button, float size, float y)
    {
        float k = size / FeatureIconArt.Size;
        var badgeSize = BadgeSize * k;
        var badge = Image(button, TimerName, DialogArt.BarBack(BadgeSize)).Around(size / 2, y, badgeSize.X, badgeSize.Y);
        var text = Counter(badge, "Time", 38 * k, Color32.White).Stretch(6 * k);
        badge.GameObject.SetActive(false);
        return (badge.Rect(), text);
    }
}
