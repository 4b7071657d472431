namespace Ringroad.Game;

public static class LocalizeUtils
{
    /// <summary>The key's text in the current language, straight from the store; the key itself when no store is up.</summary>
    public static string Localize(string key) =>
        ApplicationLanguage.Instance?.share_instance?.Get(key) ?? key;
}
