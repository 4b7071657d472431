using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Keys, ids and addresses of the analytics links, read from the settings file; a missing one reads as "".</summary>
public static class AnalyticsSettings
{
    public const string AppKeyAndroid = "analytics.quenz.appkey_android";
    public const string AppKeyIos = "analytics.quenz.appkey_ios";
    public const string ServerUrl = "analytics.quenz.server_url";
    public const string SaltAndroid = "analytics.quenz.salt_android";
    public const string SaltIos = "analytics.quenz.salt_ios";
    public const string OfferWallActionId = "ads.offerwall.level20_action_id";

    public const string DefaultOfferWallActionId = "3b8e91c0-57d2-4e1a-9c64-d2f0a7b5e813";

    public static string Get(string key, string defaultValue = "") =>
        GameHost.CurrentOrNull?.Platform.Settings.Get(key, defaultValue) ?? defaultValue;
}
