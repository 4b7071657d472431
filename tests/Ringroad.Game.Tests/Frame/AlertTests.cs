/*
 * Checks the toasts that ApplicationManager shows when a player is refused something. Each test
 * gets its own FrameScene and manager, calls one alert, and reads the toasts back from the scene's
 * log. The level alert also returns whether the player is locked out.
 */
namespace Ringroad.Game.Tests.Frame;

public sealed class AlertTests : IDisposable
{
    private readonly FrameScene _scene = new();
    private readonly ApplicationManager _manager;

    public AlertTests() => _manager = _scene.AddApplicationManager();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A level equal to the requirement passes, as 3 against 3 shows. The row 10 against 3 would
    /// fail if the levels were compared as text.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(2, 3, true)]
    [InlineData(10, 3, false)]
    [InlineData(1, 2, true)]
    public void AlertLevelRequireIsTrueWithAToastOnlyBelowTheLevel(int playerLevel, int required, bool locked)
    {
        PlayerData.Level = playerLevel;

        Assert.Equal(locked, _manager.AlertLevelRequire(required));

        var toasts = _scene.Toasts();
        if (!locked)
        {
            Assert.Empty(toasts);
            return;
        }
        var toast = Assert.Single(toasts);
        Assert.Contains(required.ToString(System.Globalization.CultureInfo.InvariantCulture), toast);
        // The required level has to replace the placeholder, not merely appear beside it.
        Assert.DoesNotContain("{0}", toast);
    }

    /// <summary>
    /// The rows hold delegates because no manager exists until a test instance is built. A null
    /// text means no toast at all, which covers Ads and the undefined currency 9.
    /// </summary>
    public static TheoryData<Action<ApplicationManager>, string?> Alerts => new()
    {
        { m => m.AlertNoMorePark(), ApplicationLanguage.Text_description_no_more_park },
        { m => m.AlertCompletedMission(), ApplicationLanguage.Text_description_mission_not_complete },
        { m => m.AlertNoAdsAvailable(), ApplicationLanguage.Text_description_no_more_ads },
        { m => m.AlertNotEnoughCurrency(CurrencyId.Diamonds), ApplicationLanguage.Text_description_not_enough_diamonds },
        { m => m.AlertNotEnoughCurrency(CurrencyId.Coca), ApplicationLanguage.Text_description_not_enough_coca },
        { m => m.AlertNotEnoughCurrency(CurrencyId.Cash), ApplicationLanguage.Text_description_not_enough_cash },
        { m => m.AlertNotEnoughCurrency(CurrencyId.Lock), ApplicationLanguage.Text_description_locked },
        { m => m.AlertNotEnoughCurrency(CurrencyId.Ads), null },
        { m => m.AlertNotEnoughCurrency((CurrencyId)9), null },
    };

    [Theory]
    [MemberData(nameof(Alerts))]
    public void EachAlertShowsItsOwnText(Action<ApplicationManager> alert, string? text)
    {
        alert(_manager);

        // Comparing the whole list also catches a second, unwanted toast.
        Assert.Equal(text is null ? Array.Empty<string>() : new[] { text }, _scene.Toasts());
    }
}
