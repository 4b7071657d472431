/*
 * Checks how the language is chosen, saved and turned into the static texts of
 * ApplicationLanguage. Tests build a LanguageScene for a device culture, call Start to get the
 * language component, and switch with ChangeLanguage. They then look at the saved PlayerLanguage
 * value, the text fields and the number of refreshes posted. The text fields are static and so
 * shared between tests, which is why each test loads or resets them first.
 */
using System.Reflection;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Localisation;

public class ApplicationLanguageTests
{
    /// <summary>
    /// Picks only public static strings named Text_; the item names and notification texts are
    /// arrays and are checked separately.
    /// </summary>
    private static readonly FieldInfo[] TextFields = typeof(ApplicationLanguage)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(string) && f.Name.StartsWith("Text_", StringComparison.Ordinal))
        .ToArray();

    [Fact]
    public void AGermanDeviceStartsInEnglishAndKeepsGermanOnceTheTutorialSwitchedToIt()
    {
        using var scene = new LanguageScene("de-DE");
        var language = scene.Start();
        Assert.Equal("en", language.share_instance!.CurrentCode);
        Assert.Equal("Settings", ApplicationLanguage.Text_label_settings);

        // The opening tutorial's last step.
        language.ChangeLanguage(LanguageKeys.GetLanguageDevice());
        Assert.Equal("de", scene.Store.GetString("PlayerLanguage"));
        Assert.Equal("Einstellungen", ApplicationLanguage.Text_label_settings);

        // A second start over the same store stands for the next launch: the saved code must win
        // over the device's English default.
        scene.Start();
        Assert.Equal("de", PlayerData.DefaultLanguage);
        Assert.Equal("Einstellungen", ApplicationLanguage.Text_label_settings);
    }

    [Fact]
    public void AVietnameseDeviceStartsInVietnamese()
    {
        using var scene = new LanguageScene("vi-VN");
        scene.Start();
        Assert.Equal("Cài đặt", ApplicationLanguage.Text_label_settings);
    }

    [Fact]
    public void TheStartUpSwitchDoesNotSaveButChangeLanguageDoes()
    {
        using var scene = new LanguageScene();
        var language = scene.Start();
        // Start-up leaves the store untouched, so an unsaved language is worked out again from the
        // device at the next start.
        Assert.False(scene.Store.HasKey("PlayerLanguage"));

        language.ChangeLanguage(LanguageId.Russian);
        Assert.Equal("ru", PlayerData.DefaultLanguage);
        Assert.Equal("ru", scene.Store.GetString("PlayerLanguage"));
    }

    [Fact]
    public void AnUnknownCodeIsStoredAsGivenWhileTheTextsFallBackToEnglish()
    {
        using var scene = new LanguageScene();
        var language = scene.Start();
        language.ChangeLanguage("xx");
        // The raw code is kept in the store, and the fallback applies only to the texts shown.
        Assert.Equal("xx", scene.Store.GetString("PlayerLanguage"));
        Assert.Equal("Settings", ApplicationLanguage.Text_label_settings);
    }

    [Fact]
    public void OneSwitchPostsOneRefreshAndRefillsEveryField()
    {
        using var scene = new LanguageScene();
        var language = scene.Start();
        // Start-up itself posts one refresh, so the switch below must bring the total to exactly
        // two.
        Assert.Equal(1, scene.RefreshCount);

        language.ChangeLanguage("fr");

        Assert.Equal(1 + 1, scene.RefreshCount);
        // The expected texts are read straight from the JSON file, not through the code under
        // test.
        var french = LocalisationStoreOver("fr");
        // Pins the number of text fields, so a filter that matches too little cannot pass
        // unnoticed. Adding or removing a field means changing this number.
        Assert.Equal(137, TextFields.Length);
        foreach (var field in TextFields)
        {
            var text = (string?)field.GetValue(null);
            Assert.Equal(french[field.Name], text);
        }
        // Item levels count from one, so level 1 must give key Text_label_item_name_1 and level 30
        // the last one.
        for (int level = 1; level <= 30; level++)
            Assert.Equal(french[$"Text_label_item_name_{level}"], ApplicationLanguage.GetItemName(level));
        Assert.Equal(Enumerable.Range(1, 4).Select(n => french[$"Text_title_notification_{n}"]), ApplicationLanguage.Text_title_notification);
        Assert.Equal(Enumerable.Range(1, 4).Select(n => french[$"Text_description_notification_{n}"]), ApplicationLanguage.Text_description_notification);
        Assert.Equal(french["Text_label_language"], LocalizeUtils.Localize("Text_label_language"));
    }

    /// <summary>
    /// 0 and 31 are the first values outside the range. int.MinValue covers overflow, since taking
    /// one from it wraps to a large positive number in unchecked arithmetic.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(31)]
    [InlineData(int.MinValue)]
    public void GetItemNameOutsideTheThirtyLevelsIsEmpty(int level)
    {
        using var scene = new LanguageScene();
        scene.Start();
        Assert.Equal("", ApplicationLanguage.GetItemName(level));
    }

    [Fact]
    public void WithNoTitlesTheRandomTitleIsEmpty()
    {
        using var scene = new LanguageScene();
        // Only the titles are left out: a random pick from the empty list must give an empty
        // string, while descriptions still work.
        scene.Start(titles: 0);
        Assert.Empty(ApplicationLanguage.Text_title_notification);
        Assert.Equal("", ApplicationLanguage.GetRandomTitleNotification());
        Assert.Contains(ApplicationLanguage.GetRandomDescriptionNotification(), ApplicationLanguage.Text_description_notification);
    }

    [Fact]
    public void BeforeAnyLoadNoFieldIsNull()
    {
        // Puts the static fields back to their state before a load, since an earlier test in the
        // same process may have filled them.
        ApplicationLanguage.ResetForTests();
        Assert.All(TextFields, f => Assert.NotNull(f.GetValue(null)));
        Assert.Equal(30, ApplicationLanguage.Text_label_item_name.Length);
        Assert.All(ApplicationLanguage.Text_label_item_name, Assert.NotNull);
    }

    [Fact]
    public void TheStoreListsTheSixLanguagesWithTheirNativeNames()
    {
        using var scene = new LanguageScene();
        var language = scene.Start();
        var records = language.GetSupportLanguage();
        Assert.Equal(6, language.GetSizeLanguage());
        // Both sides are sorted ordinally, so the set of codes is fixed but the order of the
        // records is not.
        Assert.Equal(LanguageKeys.LanguageKey.Order(StringComparer.Ordinal), records.Select(r => r.Code).Order(StringComparer.Ordinal));
        Assert.Equal("中文(简体)", records.Single(r => r.Code == "zh-CHS").NativeName);
        Assert.All(records, r => Assert.False(r.IsRightToLeft));
    }

    private static Dictionary<string, string> LocalisationStoreOver(string code) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(RepoContent.Open().ReadText($"lang/{code}.json")!)!;
}
