/*
 * Checks the mappings between device culture names, language codes and LanguageId values, which
 * need no scene or store.
 */
namespace Ringroad.Game.Tests.Localisation;

public class LanguageKeysTests
{
    /// <summary>
    /// French and German lose their region, and the Chinese rows with a suffix, traditional ones
    /// included, give zh-CHS. A bare zh, an unsupported language and an empty name give English.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "fr")]
    [InlineData("fr-CA", "fr")]
    [InlineData("de-DE", "de")]
    [InlineData("de-AT", "de")]
    [InlineData("ru-RU", "ru")]
    [InlineData("vi-VN", "vi")]
    [InlineData("zh-CN", "zh-CHS")]
    [InlineData("zh-Hans", "zh-CHS")]
    [InlineData("zh-TW", "zh-CHS")]
    [InlineData("zh-Hant-HK", "zh-CHS")]
    [InlineData("zh", "en")]
    [InlineData("en-US", "en")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    public void DeviceLanguagesMapToTheSupportedCodes(string device, string expected) =>
        Assert.Equal(expected, LanguageKeys.MapDeviceLanguage(device));

    /// <summary>
    /// The starting language is narrower than the mapping above: fr-FR maps to fr but still starts
    /// in English.
    /// </summary>
    [Theory]
    [InlineData("vi-VN", "vi")]
    [InlineData("fr-FR", "en")]
    [InlineData("de-DE", "en")]
    [InlineData("zh-CN", "en")]
    public void OnlyAVietnameseDeviceStartsInItsOwnLanguage(string device, string expected) =>
        Assert.Equal(expected, LanguageKeys.SupportDefaultFor(device));

    /// <summary>
    /// zh-chs shows that case matters; EN alone could not, as a match and the fallback both give
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh-CHS", LanguageId.Chinese)]
    [InlineData("en", LanguageId.English)]
    [InlineData("fr", LanguageId.French)]
    [InlineData("de", LanguageId.German)]
    [InlineData("ru", LanguageId.Russian)]
    [InlineData("vi", LanguageId.Vietnamese)]
    [InlineData("EN", LanguageId.English)]
    [InlineData("zh-chs", LanguageId.English)]
    [InlineData("xx", LanguageId.English)]
    public void GetLanguageIdMatchesCodesExactly(string code, LanguageId expected) =>
        Assert.Equal(expected, LanguageKeys.GetLanguageId(code));

    [Fact]
    public void EveryIdRoundTripsThroughItsCode()
    {
        // Walks the whole enum, so a new id fails here until it maps to a code and back.
        foreach (var id in Enum.GetValues<LanguageId>())
            Assert.Equal(id, LanguageKeys.GetLanguageId(LanguageKeys.GetLanguageKey(id)));
    }
}
