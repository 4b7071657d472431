/*
 * Turns game events into analytics reports, each built on the shared AnalyticsManager as clear,
 * add one parameter, record. Level-ups take a longer path that also notifies the trace SDK and the
 * offer wall and keeps a stored level-15 flag. Numbers are formatted with the invariant culture,
 * so the device language does not change them.
 */
using System.Globalization;

namespace Ringroad.Game;

/// <summary>The one front end every feature reports through; silent when there is no <see cref="AnalyticsManager"/>.</summary>
public static class AnalyticsRecorder
{
    public const string LevelKeyPrefix = "LEVEL";
    public const string Level15Flag = "LEVEL15";
    public const string Level15Notice = "actionComplete need Pre-event LEVEL15";

    public static void RecordTouchButton(string name) => Record(AnalyticsCmdId.TouchButton, AnalyticsParamId.Name, name);

    public static void RecordBuyItems(string name) => Record(AnalyticsCmdId.BuyItems, AnalyticsParamId.Name, name);

    public static void RecordUpdateEquipments(string name) => Record(AnalyticsCmdId.Upgrade, AnalyticsParamId.Name, name);

    public static void RecordCompletedTutorial(TutorialType tutorialId) =>
        Record(AnalyticsCmdId.Tutorials, AnalyticsParamId.Name, TutorialKeys.GetTutorialKey(tutorialId));

    /// <summary>
    /// Mission and level share one name value: a key K at level 3 is reported as "K-Lv.3".
    /// </summary>
    public static void RecordCompletedMission(MissionType id, int level) =>
        Record(AnalyticsCmdId.Missions, AnalyticsParamId.Name,
            string.Format(CultureInfo.InvariantCulture, "{0}-Lv.{1}", MissionKeys.GetKey(id), level));

    public static void RecordShareFb(int level) => Record(AnalyticsCmdId.ShareFb, AnalyticsParamId.Level, Decimal(level));

    public static void RecordLevelUp(int level)
    {
        // This guard comes first, so without a manager the trace and offer-wall events are skipped
        // too and the flag is not written.
        var manager = AnalyticsManager.InstanceAwake();
        if (manager is null) return;
        // Level 15 gives "LEVEL15", sent to the trace once per install. The trace's own marker is
        // "quenzLEVEL15", so it does not collide with the stored flag.
        var key = LevelKeyPrefix + Decimal(level);
        CquenzTrace.RecordEvent(key, true);
        OfferWallEvents.TrackEvent(key, 0);
        var store = manager.Host.Store;
        // The flag is read before it is written below, so a player whose first report at 15 or
        // above is level 20 takes the else branch.
        if (level == 20 && store.GetInt(Level15Flag, 0) >= 1)
            OfferWallEvents.ReportActionCompleted(
                AnalyticsSettings.Get(AnalyticsSettings.OfferWallActionId, AnalyticsSettings.DefaultOfferWallActionId));
        else
            OfferWallEvents.TrackEvent(Level15Notice, 0);
        // Nothing else writes the pre-event flag that the level-20 completion asks for.
        if (level >= 15 && store.GetInt(Level15Flag, 0) < 1) store.SetInt(Level15Flag, 1);
        // The manager keeps its parameter lists after recording, so Clear is what stops the
        // previous report's values from joining this one.
        manager.Clear().AddParameters(AnalyticsParamId.Level, Decimal(level)).RecordAnalytics(AnalyticsCmdId.LevelUp);
    }

    private static void Record(AnalyticsCmdId cmd, AnalyticsParamId param, string value)
    {
        var manager = AnalyticsManager.InstanceAwake();
        if (manager is null) return;
        manager.Clear().AddParameters(param, value).RecordAnalytics(cmd);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
