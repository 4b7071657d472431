using System.Globalization;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The six language codes and which of them a device's own language maps to.</summary>
public static class LanguageKeys
{
    public static readonly string[] LanguageKey = { "zh-CHS", "en", "fr", "de", "ru", "vi" };

    public static string GetLanguageKey(LanguageId id) => LanguageKey[(int)id];

    public static LanguageId GetLanguageId(string language_code)
    {
        for (int i = 0; i < LanguageKey.Length; i++)
            if (string.Equals(LanguageKey[i], language_code, StringComparison.Ordinal)) return (LanguageId)i;
        return LanguageId.English;
    }

    public static string GetLanguageDevice() => MapDeviceLanguage(DeviceCultureName());

    /// <summary>Only Vietnamese devices start in their own language; every other one starts in English.</summary>
    public static string GetLanguageSupportDefault() => SupportDefaultFor(DeviceCultureName());

    internal static string SupportDefaultFor(string? cultureName) =>
        MapDeviceLanguage(cultureName) == "vi" ? "vi" : "en";

    /// <summary>A culture name such as "de-AT" or "zh-Hant-TW" to a supported code; a bare "zh" says neither script, so English.</summary>
    internal static string MapDeviceLanguage(string? cultureName)
    {
        if (string.IsNullOrEmpty(cultureName)) return "en";
        var parts = cultureName.Split('-', '_');
        var language = parts[0].ToLowerInvariant();
        switch (language)
        {
            case "fr": return "fr";
            case "de": return "de";
            case "ru": return "ru";
            case "vi": return "vi";
            case "zh": return parts.Length > 1 ? "zh-CHS" : "en";
            default: return "en";
        }
    }

    private static string DeviceCultureName() =>
        GameHost.CurrentOrNull?.Platform.Device.UiCultureName ?? CultureInfo.CurrentUICulture.Name;
}
