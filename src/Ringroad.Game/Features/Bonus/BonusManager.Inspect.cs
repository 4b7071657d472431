using System.Numerics;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

// What the balloon reports: its tap box as an element while it can be tapped, and its state.
public sealed partial class BonusManager
{
    public const string BalloonElement = "BonusBalloon";

    public void Inspect(InspectWriter writer)
    {
        if (is_enabled_bonus_currency && transform_bonus_coins is { } balloon && balloon.GameObject.ActiveInHierarchy)
        {
            // The element's kind is the reward the balloon offers.
            writer.AddElement(BalloonElement, _BonusCurrencyId.ToString(), TapBox(balloon.Position));
        }
        writer.Section("bonus")
            .Set("enabled", is_enabled_bonus_currency)
            .Set("kind", _BonusCurrencyId.ToString())
            .Set("dialogOpen", IsEnable)
            .Set("tapped", _TappedBonusId.ToString())
            .Set("amount", label_value_get?.Text ?? "")
            .Set("wait", Math.Round(AppearWait(), 2));
    }

    /// <summary>The tap box around a world point, in window pixels.</summary>
    private ScreenRect TapBox(Vector3 centre)
    {
        var camera = Host.View.Camera;
        var a = camera.WorldToScreen(new Vector2(centre.X - width_bonus_currency / 2, centre.Y + height_bonus_currency / 2));
        var b = camera.WorldToScreen(new Vector2(centre.X + width_bonus_currency / 2, centre.Y - height_bonus_currency / 2));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
