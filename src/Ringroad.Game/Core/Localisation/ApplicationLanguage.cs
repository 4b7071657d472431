using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The texts the game shows. STAND-IN until the localisation store exists: a static class holding
/// English texts for the frame's alerts and reminders only; the real one is a singleton that fills
/// every text field from the current language.
/// </summary>
public static class ApplicationLanguage
{
    public static string Text_description_require_level = null!;
    public static string Text_description_no_more_park = null!;
    public static string Text_description_mission_not_complete = null!;
    public static string Text_description_no_more_ads = null!;
    public static string Text_description_not_enough_diamonds = null!;
    public static string Text_description_not_enough_coca = null!;
    public static string Text_description_not_enough_cash = null!;
    public static string Text_description_locked = null!;

    public static string[] Text_title_notification = null!;
    public static string[] Text_description_notification = null!;

    static ApplicationLanguage() => LoadEnglish();

    /// <summary>Puts the English texts back, for tests.</summary>
    internal static void ResetForTests() => LoadEnglish();

    private static void LoadEnglish()
    {
        Text_description_require_level = "Reach level {0} to unlock this!";
        Text_description_no_more_park = "The board is full. Merge or sell an item first!";
        Text_description_mission_not_complete = "Complete the mission first!";
        Text_description_no_more_ads = "No video available right now. Try again later!";
        Text_description_not_enough_diamonds = "Not enough diamonds!";
        Text_description_not_enough_coca = "Not enough coca!";
        Text_description_not_enough_cash = "Not enough cash!";
        Text_description_locked = "Locked!";
        Text_title_notification = new[]
        {
            "Your cars miss you!",
            "The ring road is waiting",
            "Time to merge!",
        };
        Text_description_notification = new[]
        {
            "Your cars kept earning while you were away. Come back and collect!",
            "New cars are waiting to be merged. Jump back in!",
            "The track is busy and the coins are piling up. Tap to play!",
        };
    }

    /// <summary>One reminder title drawn at random; "" when there is none.</summary>
    public static string GetRandomTitleNotification() => Draw(Text_title_notification);

    /// <summary>One reminder text drawn at random; "" when there is none.</summary>
    public static string GetRandomDescriptionNotification() => Draw(Text_description_notification);

    private static string Draw(string[]? texts)
    {
        if (texts is null || texts.Length == 0) return "";
        int i = GameHost.CurrentOrNull?.Random.Range(0, texts.Length) ?? 0;
        return texts[i] ?? "";
    }
}
