/*
 * Keeps the game's texts in static fields, filled from a LocalisationStore in its current
 * language. When the registered instance is created it takes the shared store, subscribes to
 * LanguageChanged and switches to the player's stored language; ChangeLanguage later switches the
 * same store and saves the choice. Both depend on that event to reach LoadLanguage, which has Fill
 * copy the texts by key and only then announces them. The static constructor fills the same fields
 * once from a separate store, so they can be read with no instance present. NotificationScheduler
 * draws its reminder title and text from the numbered arrays.
 */
using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Platform;

namespace Ringroad.Game;

/// <summary>
/// Picks the stored language at start-up, switches at run time, and after every switch copies all
/// texts into the static fields the views read, then posts RefreshLanguage.
/// </summary>
public sealed class ApplicationLanguage : Singleton<ApplicationLanguage>
{
    /// <summary>
    /// Sets how many item names Fill asks the store for. GameConfig.TotalItem is also 30, but
    /// nothing in the code ties the two together, so a change to the number of item levels has to
    /// be made in both places, with a table entry for each added name.
    /// </summary>
    public const int ItemNameCount = 30;
    /// <summary>
    /// {0} takes a number counted from 1, not an array index: the first name has the key
    /// Text_label_item_name_1 and lands at index 0, the last has Text_label_item_name_30 and lands
    /// at index 29.
    /// </summary>
    public const string KeyItemName = "Text_label_item_name_{0}";
    /// <summary>
    /// Numbered from 1 up to size_title_notification; with a size of 4 the keys run from
    /// Text_title_notification_1 to Text_title_notification_4.
    /// </summary>
    public const string KeyTitleNotification = "Text_title_notification_{0}";
    /// <summary>
    /// Has its own count, and titles and texts are drawn separately, so title 2 can appear with
    /// text 3. Each text has to make sense under any title.
    /// </summary>
    public const string KeyDescriptionNotification = "Text_description_notification_{0}";

    /// <summary>How many numbered reminder titles and texts the tables hold; set by the scene.</summary>
    public int size_title_notification = 4;
    /// <summary>
    /// Both sizes are read when LoadLanguage runs, so a changed value takes effect at the next
    /// load. Zero or less gives an empty array; the draw then returns an empty string and
    /// NotificationScheduler schedules neither reminder.
    /// </summary>
    public int size_description_notification = 4;

    /// <summary>
    /// Null until OnAwake has run, and it stays null on a duplicate, whose OnAwake is skipped. The
    /// methods that use it check for null first. It is not cleared on destruction; only the
    /// subscription is removed.
    /// </summary>
    public LocalisationStore? share_instance;

    // English until the first load, so a view built early never draws null.
    public static string Text_description_no_more_ads = "";
    /// <summary>
    /// Each text field has the same name as its key, but only a line in Fill connects the two. A
    /// new text needs the field here, its line in Fill and an entry in the language tables; without
    /// the line in Fill the field keeps its initial value in every language.
    /// </summary>
    public static string Text_description_no_more_park = "";
    public static string Text_description_earning_shop = "";
    public static string Text_description_discount_shop = "";
    public static string Text_description_earning_each_sec = "";
    public static string Text_label_language = "";
    public static string Text_label_music = "";
    public static string Text_label_settings = "";
    public static string Text_label_sound = "";
    public static string Text_description_welcome_racer = "";
    public static string Text_description_racing = "";
    /// <summary>
    /// A separate key from Text_description_racing; neither text stands in for the other, so both
    /// need their own table entry.
    /// </summary>
    public static string Text_description_racing_II = "";
    public static string Text_description_go_go = "";
    public static string Text_description_tutorial_merge = "";
    public static string Text_description_tutorial_earning = "";
    public static string Text_description_tutorial_upgrade = "";
    public static string Text_description_tutorial_start_game = "";
    public static string Text_description_tutorial_speed_up = "";
    public static string Text_description_you_earned = "";
    public static string Text_label_offline_earning = "";
    public static string Text_label_free = "";
    public static string Text_label_tap_to_close = "";
    public static string Text_label_wheel_lucky = "";
    public static string Text_label_speed = "";
    public static string Text_label_unlocked = "";
    public static string Text_label_earning = "";
    public static string Text_label_bonus_reward = "";
    public static string Text_description_add_seconds = "";
    public static string Text_description_speed_in = "";
    public static string Text_label_speed_up = "";
    public static string Text_label_shop = "";
    public static string Text_label_item = "";
    public static string Text_label_other = "";
    public static string Text_label_exchange = "";
    public static string Text_label_currency_exchange = "";
    public static string Text_label_min = "";
    public static string Text_label_max = "";
    public static string Text_label_diamond_shop = "";
    public static string Text_label_owned = "";
    public static string Text_description_mission_merge = "";
    public static string Text_description_mission_get_bonus = "";
    public static string Text_description_mission_own_item = "";
    public static string Text_description_mission_upgrade_item = "";
    public static string Text_description_mission_buy_item = "";
    public static string Text_description_mission_not_complete = "";
    public static string Text_description_not_enough_diamonds = "";
    public static string Text_description_not_enough_cash = "";
    public static string Text_description_not_enough_coca = "";
    public static string Text_description_locked = "";
    /// <summary>
    /// This field and the next two have neither "label" nor "description" in their names, and their
    /// keys in Fill leave it out too. Text_label_completed is a different text with a key of its
    /// own.
    /// </summary>
    public static string Text_completed_mission = "";
    public static string Text_daily_quest_will_back = "";
    public static string Text_out_of_mission = "";
    public static string Text_label_daily_quest = "";
    public static string Text_label_normal_quest = "";
    public static string Text_description_revenue_from_ads = "";
    public static string Text_description_revenue_from_diamonds = "";
    public static string Text_description_get_revenue_for_times = "";
    public static string Text_description_will_available_in = "";
    public static string Text_description_thank_you = "";
    public static string Text_label_back = "";
    public static string Text_label_claim = "";
    public static string Text_label_buy = "";
    public static string Text_description_reach_level = "";
    public static string Text_description_rate_me = "";
    public static string Text_description_require_level = "";
    public static string Text_description_tap_to_open = "";
    public static string Text_description_tap_open_chest = "";
    public static string Text_label_follow = "";
    public static string Text_label_share = "";
    public static string Text_label_rate_now = "";
    public static string Text_label_update_now = "";
    /// <summary>
    /// The save messages are filled by the static constructor like the other texts, so a problem
    /// with the save can be reported even when no ApplicationLanguage object has been created.
    /// </summary>
    public static string Text_description_save_unavailable = "";
    public static string Text_description_save_cant_write = "";
    public static string Text_description_save_in_use = "";
    public static string Text_description_save_disk_full = "";
    public static string Text_description_save_recovered = "";
    public static string Text_label_ok = "";
    public static string Text_label_your_income = "";
    public static string Text_label_upgrade = "";
    public static string Text_label_invite_friends = "";
    public static string Text_label_handful_of_coins = "";
    public static string Text_label_level_up = "";
    public static string Text_label_pile_of_coins = "";
    public static string Text_label_next_in = "";
    public static string Text_description_more_come_soon = "";
    public static string Text_description_connect_facebook_failed = "";
    public static string Text_description_failed_to_sync_cloud = "";
    public static string Text_description_follow_on_twitter = "";
    public static string Text_description_increase_exp = "";
    public static string Text_description_here_your_reward = "";
    public static string Text_description_invite_friend_get_profit_boost = "";
    public static string Text_description_mission_like_facebook = "";
    public static string Text_label_maxed = "";
    public static string Text_label_statistics = "";
    public static string Text_label_event_end_in = "";
    public static string Text_label_give_us_five_stars = "";
    public static string Text_label_discount_value = "";
    public static string Text_label_daily_event_available = "";
    public static string Text_label_discount = "";
    public static string Text_label_profit_speed = "";
    public static string Text_label_sale_off = "";
    public static string Text_label_notification = "";
    public static string Text_label_later = "";
    public static string Text_label_let_spin = "";
    public static string Text_description_you_are_claimed = "";
    public static string Text_description_we_are_collected = "";
    public static string Text_descriptuon_profit_speed_x = "";
    public static string Text_label_booster = "";
    public static string Text_label_battery_saver = "";
    public static string Text_label_come_back_later_for_spin = "";
    public static string Text_label_completed = "";
    public static string Text_description_spin_more_and_win = "";
    public static string Text_description_ufo_gift = "";
    public static string Text_description_time_jump = "";
    public static string Text_description_follow_and_talk_us = "";
    public static string Text_label_spin_and_win = "";
    public static string Text_label_watch_to_spin = "";
    public static string Text_label_watch_now = "";
    public static string Text_description_lv = "";
    public static string Text_label_yeah = "";
    /// <summary>
    /// The four time-jump texts are whole entries, one key per length, rather than one pattern with
    /// a number put in. Offering another length therefore takes a new field, a new line in Fill and
    /// a new table entry.
    /// </summary>
    public static string Text_description_time_jump_1_day = "";
    public static string Text_description_time_jump_14_day = "";
    public static string Text_description_time_jump_30_day = "";
    public static string Text_description_time_jump_7_day = "";
    public static string Text_label_get_x_profit = "";
    public static string Text_description_watch_to_get_free = "";
    public static string Text_label_get = "";
    public static string Text_label_gimme_that = "";
    public static string Text_description_equip_discount_buy = "";
    public static string Text_description_equip_discount_upgrade = "";
    public static string Text_description_equip_earning = "";
    public static string Text_description_mission_tap_item = "";
    public static string Text_description_mission_tap_box = "";
    public static string Text_label_level_up_upgrade = "";
    public static string Text_label_rate_me = "";
    /// <summary>
    /// The iOS and Android texts are both loaded on every platform; choosing between them is left
    /// to the code that shows the message.
    /// </summary>
    public static string Text_description_update_ios = "";
    public static string Text_description_update_android = "";

    /// <summary>
    /// Level n is at index n - 1. Fill puts a new array in this field instead of writing into the
    /// old one, so code that keeps a reference to the array goes on showing the earlier language;
    /// read the field again after RefreshLanguage, or use GetItemName.
    /// </summary>
    public static string[] Text_label_item_name = new string[ItemNameCount];
    /// <summary>
    /// Starts empty rather than null, and like the item names it is replaced as a whole on each
    /// fill. Its length follows the size passed to Fill, so index it by its Length and not by a
    /// fixed 4.
    /// </summary>
    public static string[] Text_title_notification = Array.Empty<string>();
    public static string[] Text_description_notification = Array.Empty<string>();

    /// <summary>
    /// Runs once per process, before the first access to a static field or method here and before
    /// the first instance is created, and after the field initialisers above. An exception thrown
    /// in it would surface as a TypeInitializationException and leave the class unusable until the
    /// process ends, so keep the work inside it able to cope with missing content.
    /// </summary>
    static ApplicationLanguage() => ResetForTests();

    /// <summary>Puts the English texts back (each text its own key when no table is found), for tests that run without a store.</summary>
    internal static void ResetForTests()
    {
        // Uses the running game's content if there is a host, otherwise the folder beside the
        // executable. The store is made with new instead of GetInstance, so filling the fields
        // here neither switches the language of the shared store nor raises its event for
        // subscribers.
        var english = new LocalisationStore(GameHost.CurrentOrNull?.Platform.Content ?? FolderContentSource.BesideExecutable());
        english.LoadLanguages();
        // The sizes are the initial values of the two size fields, written out because no instance
        // exists to read them from. Sizes set by a scene don't count here; they apply from the
        // first LoadLanguage on.
        Fill(english, 4, 4);
    }

    /// <summary>
    /// Called by Singleton.Awake for the registered instance only, after Instance has been set, so
    /// code that reacts to the first RefreshLanguage can already find this object through Instance.
    /// </summary>
    protected override void OnAwake()
    {
        // The store comes from GetInstance, with this host's content and log, and not from new as
        // in ResetForTests. The same object has to serve the subscription, the switch and later
        // calls to ChangeLanguage.
        share_instance = LocalisationStore.GetInstance(Host.Platform.Content, Host.Log);
        share_instance.LoadLanguages();
        // Must come before the switch below. The switch itself fills no field; the texts get there
        // only through this handler, so subscribing afterwards would miss the start-up event and
        // leave the texts from the static constructor in place.
        share_instance.LanguageChanged += OnChangeLanguage;
        // The start-up switch goes to the store directly: the language is already the stored one.
        share_instance.SwitchLanguage(PlayerData.DefaultLanguage);
    }

    // A replaced instance must not keep reloading texts from the shared store.
    protected override void OnDestroyed()
    {
        // The handler is matched by object and method, so this removes just this instance's
        // subscription. Without it the store's event would also keep the destroyed object in
        // memory. The static texts keep their last values and remain readable.
        if (share_instance is not null) share_instance.LanguageChanged -= OnChangeLanguage;
    }

    /// <summary>
    /// Switches the store and then records the choice for the next start. The method doesn't fill
    /// the fields itself; that happens in LoadLanguage when the store raises LanguageChanged. The
    /// code is passed on unchecked, both to the store and to PlayerData.
    /// </summary>
    public void ChangeLanguage(string language_Code)
    {
        // Without a store the switch is skipped but the two lines below still run, so the choice
        // is kept and OnAwake picks it up when it reads PlayerData.DefaultLanguage.
        share_instance?.SwitchLanguage(language_Code);
        // Set after the switch, so a LanguageChanged handler that runs within the switch still
        // sees the previous DefaultLanguage. It has to be set before the save call that follows.
        PlayerData.DefaultLanguage = language_Code;
        PlayerData.SaveDefaultLanguage();
    }

    /// <summary>
    /// Translates the identifier into the language code the store works with, then follows the same
    /// path as the string overload, including the save.
    /// </summary>
    public void ChangeLanguage(LanguageId id) => ChangeLanguage(LanguageKeys.GetLanguageKey(id));

    /// <summary>
    /// The parameter is there to fit the event's signature and isn't read; LoadLanguage uses
    /// share_instance, the store this handler was subscribed to.
    /// </summary>
    public void OnChangeLanguage(LocalisationStore store) => LoadLanguage();

    /// <summary>
    /// Reads the texts again in the store's current language without switching or saving anything.
    /// It can therefore be called directly, for instance after changing the two size fields, and
    /// views are told to refresh just as after a switch.
    /// </summary>
    public void LoadLanguage()
    {
        // With no store the fields keep their present texts and no RefreshLanguage is posted.
        if (share_instance is null) return;
        Fill(share_instance, size_title_notification, size_description_notification);
        // Posted last because listeners read the static fields; posted before Fill, they would
        // redraw with the previous language.
        this.PostActionEvent(ActionEventId.RefreshLanguage);
    }

    /// <summary>
    /// Callers can loop over the result without a null check: before the store exists it is an
    /// empty list. Otherwise the store's own Languages object is handed on, with no copy made here.
    /// </summary>
    public IReadOnlyList<CultureRecord> GetSupportLanguage() =>
        share_instance?.Languages ?? (IReadOnlyList<CultureRecord>)Array.Empty<CultureRecord>();

    /// <summary>
    /// Zero means either that no store is set yet or that the store counts no languages; the caller
    /// can't tell the two apart from this value.
    /// </summary>
    public int GetSizeLanguage() => share_instance?.Count ?? 0;

    /// <summary>The name of item level 1..30; "" for any other level.</summary>
    public static string GetItemName(int level) =>
        level >= 1 && level <= Text_label_item_name.Length ? Text_label_item_name[level - 1] ?? "" : "";

    /// <summary>One reminder title drawn at random; "" when there is none.</summary>
    public static string GetRandomTitleNotification() => Draw(Text_title_notification);

    /// <summary>One reminder text drawn at random; "" when there is none.</summary>
    public static string GetRandomDescriptionNotification() => Draw(Text_description_notification);

    /// <summary>
    /// Shared by both reminder draws. Each call draws afresh, so two calls in a row may return
    /// different texts; keep the result if the same text is needed twice, as NotificationScheduler
    /// does for its two reminders.
    /// </summary>
    private static string Draw(string[]? texts)
    {
        // Leaves before the draw, since an empty array has no valid index, not even the fallback
        // index 0.
        if (texts is null || texts.Length == 0) return "";
        // The index has to lie between 0 and Length - 1, so with four texts between 0 and 3. With
        // no host running there is no random source, and the first text is used.
        int i = GameHost.CurrentOrNull?.Random.Range(0, texts.Length) ?? 0;
        return texts[i] ?? "";
    }

    /// <summary>
    /// Static, with the store and sizes passed in, because it serves two callers: the static
    /// constructor's path, which has no instance, and LoadLanguage, which passes the instance's
    /// store and sizes. It overwrites the fields for all readers at once and posts nothing; telling
    /// the views is the caller's job.
    /// </summary>
    private static void Fill(LocalisationStore s, int titles, int descriptions)
    {
        // The keys are plain strings, so renaming a field leaves its key unchanged, and the
        // compiler catches neither a mistyped key nor two swapped ones. When adding a line, check
        // that the field and the string agree.
        Text_description_no_more_ads = s.Get("Text_description_no_more_ads");
        Text_description_no_more_park = s.Get("Text_description_no_more_park");
        Text_description_earning_shop = s.Get("Text_description_earning_shop");
        Text_description_discount_shop = s.Get("Text_description_discount_shop");
        Text_description_earning_each_sec = s.Get("Text_description_earning_each_sec");
        Text_label_language = s.Get("Text_label_language");
        Text_label_music = s.Get("Text_label_music");
        Text_label_settings = s.Get("Text_label_settings");
        Text_label_sound = s.Get("Text_label_sound");
        Text_description_welcome_racer = s.Get("Text_description_welcome_racer");
        Text_description_racing = s.Get("Text_description_racing");
        Text_description_racing_II = s.Get("Text_description_racing_II");
        Text_description_go_go = s.Get("Text_description_go_go");
        Text_description_tutorial_merge = s.Get("Text_description_tutorial_merge");
        Text_description_tutorial_earning = s.Get("Text_description_tutorial_earning");
        Text_description_tutorial_upgrade = s.Get("Text_description_tutorial_upgrade");
        Text_description_tutorial_start_game = s.Get("Text_description_tutorial_start_game");
        Text_description_tutorial_speed_up = s.Get("Text_description_tutorial_speed_up");
        Text_description_you_earned = s.Get("Text_description_you_earned");
        Text_label_offline_earning = s.Get("Text_label_offline_earning");
        Text_label_free = s.Get("Text_label_free");
        Text_label_tap_to_close = s.Get("Text_label_tap_to_close");
        Text_label_wheel_lucky = s.Get("Text_label_wheel_lucky");
        Text_label_speed = s.Get("Text_label_speed");
        Text_label_unlocked = s.Get("Text_label_unlocked");
        Text_label_earning = s.Get("Text_label_earning");
        Text_label_bonus_reward = s.Get("Text_label_bonus_reward");
        Text_description_add_seconds = s.Get("Text_description_add_seconds");
        Text_description_speed_in = s.Get("Text_description_speed_in");
        Text_label_speed_up = s.Get("Text_label_speed_up");
        Text_label_shop = s.Get("Text_label_shop");
        Text_label_item = s.Get("Text_label_item");
        Text_label_other = s.Get("Text_label_other");
        Text_label_exchange = s.Get("Text_label_exchange");
        Text_label_currency_exchange = s.Get("Text_label_currency_exchange");
        Text_label_min = s.Get("Text_label_min");
        Text_label_max = s.Get("Text_label_max");
        Text_label_diamond_shop = s.Get("Text_label_diamond_shop");
        Text_label_owned = s.Get("Text_label_owned");
        Text_description_mission_merge = s.Get("Text_description_mission_merge");
        Text_description_mission_get_bonus = s.Get("Text_description_mission_get_bonus");
        Text_description_mission_own_item = s.Get("Text_description_mission_own_item");
        Text_description_mission_upgrade_item = s.Get("Text_description_mission_upgrade_item");
        Text_description_mission_buy_item = s.Get("Text_description_mission_buy_item");
        Text_description_mission_not_complete = s.Get("Text_description_mission_not_complete");
        Text_description_not_enough_diamonds = s.Get("Text_description_not_enough_diamonds");
        Text_description_not_enough_cash = s.Get("Text_description_not_enough_cash");
        Text_description_not_enough_coca = s.Get("Text_description_not_enough_coca");
        Text_description_locked = s.Get("Text_description_locked");
        // The key is the complete field name here as well; nothing adds a prefix to it before the
        // lookup.
        Text_completed_mission = s.Get("Text_completed_mission");
        Text_daily_quest_will_back = s.Get("Text_daily_quest_will_back");
        Text_out_of_mission = s.Get("Text_out_of_mission");
        Text_label_daily_quest = s.Get("Text_label_daily_quest");
        Text_label_normal_quest = s.Get("Text_label_normal_quest");
        Text_description_revenue_from_ads = s.Get("Text_description_revenue_from_ads");
        Text_description_revenue_from_diamonds = s.Get("Text_description_revenue_from_diamonds");
        Text_description_get_revenue_for_times = s.Get("Text_description_get_revenue_for_times");
        Text_description_will_available_in = s.Get("Text_description_will_available_in");
        Text_description_thank_you = s.Get("Text_description_thank_you");
        Text_label_back = s.Get("Text_label_back");
        Text_label_claim = s.Get("Text_label_claim");
        Text_label_buy = s.Get("Text_label_buy");
        Text_description_reach_level = s.Get("Text_description_reach_level");
        Text_description_rate_me = s.Get("Text_description_rate_me");
        Text_description_require_level = s.Get("Text_description_require_level");
        Text_description_tap_to_open = s.Get("Text_description_tap_to_open");
        Text_description_tap_open_chest = s.Get("Text_description_tap_open_chest");
        Text_label_follow = s.Get("Text_label_follow");
        Text_label_share = s.Get("Text_label_share");
        Text_label_rate_now = s.Get("Text_label_rate_now");
        Text_label_update_now = s.Get("Text_label_update_now");
        Text_description_save_unavailable = s.Get("Text_description_save_unavailable");
        Text_description_save_cant_write = s.Get("Text_description_save_cant_write");
        Text_description_save_in_use = s.Get("Text_description_save_in_use");
        Text_description_save_disk_full = s.Get("Text_description_save_disk_full");
        Text_description_save_recovered = s.Get("Text_description_save_recovered");
        Text_label_ok = s.Get("Text_label_ok");
        Text_label_your_income = s.Get("Text_label_your_income");
        Text_label_upgrade = s.Get("Text_label_upgrade");
        Text_label_invite_friends = s.Get("Text_label_invite_friends");
        Text_label_handful_of_coins = s.Get("Text_label_handful_of_coins");
        Text_label_level_up = s.Get("Text_label_level_up");
        Text_label_pile_of_coins = s.Get("Text_label_pile_of_coins");
        Text_label_next_in = s.Get("Text_label_next_in");
        Text_description_more_come_soon = s.Get("Text_description_more_come_soon");
        Text_description_connect_facebook_failed = s.Get("Text_description_connect_facebook_failed");
        Text_description_failed_to_sync_cloud = s.Get("Text_description_failed_to_sync_cloud");
        Text_description_follow_on_twitter = s.Get("Text_description_follow_on_twitter");
        Text_description_increase_exp = s.Get("Text_description_increase_exp");
        Text_description_here_your_reward = s.Get("Text_description_here_your_reward");
        Text_description_invite_friend_get_profit_boost = s.Get("Text_description_invite_friend_get_profit_boost");
        Text_description_mission_like_facebook = s.Get("Text_description_mission_like_facebook");
        Text_label_maxed = s.Get("Text_label_maxed");
        Text_label_statistics = s.Get("Text_label_statistics");
        Text_label_event_end_in = s.Get("Text_label_event_end_in");
        Text_label_give_us_five_stars = s.Get("Text_label_give_us_five_stars");
        Text_label_discount_value = s.Get("Text_label_discount_value");
        Text_label_daily_event_available = s.Get("Text_label_daily_event_available");
        Text_label_discount = s.Get("Text_label_discount");
        Text_label_profit_speed = s.Get("Text_label_profit_speed");
        Text_label_sale_off = s.Get("Text_label_sale_off");
        Text_label_notification = s.Get("Text_label_notification");
        Text_label_later = s.Get("Text_label_later");
        Text_label_let_spin = s.Get("Text_label_let_spin");
        Text_description_you_are_claimed = s.Get("Text_description_you_are_claimed");
        Text_description_we_are_collected = s.Get("Text_description_we_are_collected");
        // The string is what the store looks up, so it has to be spelled as in the language
        // tables. Changing it means changing the entry in each table in the same step; the field's
        // name plays no part in the lookup.
        Text_descriptuon_profit_speed_x = s.Get("Text_descriptuon_profit_speed_x");
        Text_label_booster = s.Get("Text_label_booster");
        Text_label_battery_saver = s.Get("Text_label_battery_saver");
        Text_label_come_back_later_for_spin = s.Get("Text_label_come_back_later_for_spin");
        Text_label_completed = s.Get("Text_label_completed");
        Text_description_spin_more_and_win = s.Get("Text_description_spin_more_and_win");
        Text_description_ufo_gift = s.Get("Text_description_ufo_gift");
        Text_description_time_jump = s.Get("Text_description_time_jump");
        Text_description_follow_and_talk_us = s.Get("Text_description_follow_and_talk_us");
        Text_label_spin_and_win = s.Get("Text_label_spin_and_win");
        Text_label_watch_to_spin = s.Get("Text_label_watch_to_spin");
        Text_label_watch_now = s.Get("Text_label_watch_now");
        Text_description_lv = s.Get("Text_description_lv");
        Text_label_yeah = s.Get("Text_label_yeah");
        // Each field is assigned by name, so the order 1, 14, 30, 7 has no effect on which text
        // goes where.
        Text_description_time_jump_1_day = s.Get("Text_description_time_jump_1_day");
        Text_description_time_jump_14_day = s.Get("Text_description_time_jump_14_day");
        Text_description_time_jump_30_day = s.Get("Text_description_time_jump_30_day");
        Text_description_time_jump_7_day = s.Get("Text_description_time_jump_7_day");
        Text_label_get_x_profit = s.Get("Text_label_get_x_profit");
        Text_description_watch_to_get_free = s.Get("Text_description_watch_to_get_free");
        Text_label_get = s.Get("Text_label_get");
        Text_label_gimme_that = s.Get("Text_label_gimme_that");
        Text_description_equip_discount_buy = s.Get("Text_description_equip_discount_buy");
        Text_description_equip_discount_upgrade = s.Get("Text_description_equip_discount_upgrade");
        Text_description_equip_earning = s.Get("Text_description_equip_earning");
        Text_description_mission_tap_item = s.Get("Text_description_mission_tap_item");
        Text_description_mission_tap_box = s.Get("Text_description_mission_tap_box");
        Text_label_level_up_upgrade = s.Get("Text_label_level_up_upgrade");
        Text_label_rate_me = s.Get("Text_label_rate_me");
        Text_description_update_ios = s.Get("Text_description_update_ios");
        Text_description_update_android = s.Get("Text_description_update_android");
        // The number of item names is fixed by the constant, while the two reminder arrays below
        // take their lengths from the caller. GetItemName checks against the actual array length,
        // so it follows whatever length is produced here.
        Text_label_item_name = Numbered(s, KeyItemName, ItemNameCount);
        Text_title_notification = Numbered(s, KeyTitleNotification, titles);
        Text_description_notification = Numbered(s, KeyDescriptionNotification, descriptions);
    }

    /// <summary>
    /// Builds one array from numbered keys. The format must contain {0}; without it each entry
    /// would be looked up under the same key. With KeyTitleNotification and a count of 2, the
    /// result holds the texts of Text_title_notification_1 and Text_title_notification_2 at indexes
    /// 0 and 1.
    /// </summary>
    private static string[] Numbered(LocalisationStore s, string format, int count)
    {
        // Covers a size set to zero or below; a negative count would otherwise throw when the
        // array is created.
        if (count <= 0) return Array.Empty<string>();
        var texts = new string[count];
        // Counts from 1 to count inclusive because the keys do, and steps back by one for the
        // index. The invariant culture keeps the key the same whatever the player's regional
        // settings are.
        for (int n = 1; n <= count; n++)
            texts[n - 1] = s.Get(string.Format(CultureInfo.InvariantCulture, format, n));
        return texts;
    }
}
