using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A test tool: the lucky wheel opened, and spun at once, for screenshots of the dialog, the turn and the reveal.</summary>
public static class WheelPreview
{
    public static void Open(GameHost host) => WheelLuckyManager.InstanceAwake()?.EnableWheelLuckyManager();

    public static void Spin(GameHost host)
    {
        var wheel = WheelLuckyManager.InstanceAwake();
        if (wheel is null) return;
        wheel.EnableWheelLuckyManager();
        wheel.DoSpin();
    }
}
