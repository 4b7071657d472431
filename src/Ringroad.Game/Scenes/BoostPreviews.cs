using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A test tool: opens the boosts' dialogs with believable numbers for the preview scenes.</summary>
public static class BoostPreviews
{
    /// <summary>Five hours away at 1.23M a second.</summary>
    public static void OpenOffline(GameHost host)
    {
        PlayerData._LastTimeOnline = BigNumberUtils.UtcNowToString(BigNumberUtils.GetUtcTime().AddHours(-5));
        OfflineManager.InstanceAwake()?.EnableOfflineProfit(1234.5, 1);
    }

    public static void OpenSpeedUp(GameHost host)
    {
        SpeedUpManager.InstanceAwake()?.AddSpeedUP(288);
        SpeedUpManager.InstanceAwake()?.EnableHud();
    }

    public static void OpenMoreCash(GameHost host)
    {
        MoreCashManager.InstanceAwake()?.AddMoreCashTime(600);
        MoreCashManager.InstanceAwake()?.EnableHud();
    }

    public static void OpenBoost(GameHost host) => BoostManager.InstanceAwake()?.EnableHud();

    /// <summary>The display's burst: the dialog opened with no time, some bought, then closed.</summary>
    public static void OpenSpeedUpBurst(GameHost host)
    {
        var speedUp = SpeedUpManager.InstanceAwake();
        if (speedUp is null) return;
        speedUp.EnableHud();
        speedUp.AddSpeedUP(GameConfig.TimeSpeedUp);
        speedUp.DisableHud();
    }
}
