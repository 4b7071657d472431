/*
 * Checks the language dialog against the languages the text store carries. The dialog has one
 * button per language, named by a prefix and the code, and the current language's button cannot be
 * pressed. A tap must change the language, save its code and post one refresh, by which the dialog
 * and the rest of the display update their texts.
 */
namespace Ringroad.Game.Tests.Extras;

public sealed class LanguageDialogTests
{
    private static readonly string[] StoreOrder = ["de", "en", "fr", "ru", "vi", "zh-CHS"];

    /// <summary>
    /// Strips the prefix from each button's name, which leaves the language code, and pairs it with
    /// the button's state.
    /// </summary>
    private static List<(string Code, bool Interactable)> Buttons(ExtrasGame game) =>
        game.Language._ListLanguages.Select(b => (b.GameObject.Name[UILanguageManager.ButtonPrefix.Length..], b.Interactable)).ToList();

    [Fact]
    public void SixButtonsInTheStoresOrderAndOnlyTheCurrentLanguagesCannotBePressed()
    {
        using var game = new ExtrasGame(store => store.SetString(PlayerData.KeyLanguage, "fr"));
        game.Language.EnableHud();

        var buttons = Buttons(game);
        Assert.Equal(StoreOrder, buttons.Select(b => b.Code));
        Assert.Equal(["fr"], buttons.Where(b => !b.Interactable).Select(b => b.Code));
        // Index 2 is "fr" in the store's order, and index 5 below is "zh-CHS".
        Assert.Equal("Français", game.Language._ListLanguages[2].GameObject.Transform.Find("Name")!.GameObject
            .GetComponent<Ringroad.Engine.Ui.UiText>()!.Text);
        Assert.NotNull(game.Language._ListLanguages[5].GameObject.Transform.Find("Flag")!.GameObject
            .GetComponent<Ringroad.Engine.Ui.UiImage>()!.Sprite);
    }

    [Fact]
    public void ATapSwitchesTheTextsStoresTheCodeMovesTheDisabledButtonAndPostsOneRefresh()
    {
        using var game = new ExtrasGame(store => store.SetString(PlayerData.KeyLanguage, "en"));
        game.Language.EnableHud();
        game.Frames(20);
        int refreshes = 0;
        string? seenCode = null;
        game.Language.RegisterActionEvent(ActionEventId.RefreshLanguage, _ =>
        {
            refreshes++;
            // Reads the code inside the handler, which proves that the language had already
            // changed when the refresh was posted.
            seenCode = ApplicationLanguage.Instance!.share_instance!.CurrentCode;
        });

        game.Click(UILanguageManager.ButtonPrefix + "de");

        Assert.Equal(1, refreshes);
        Assert.Equal("de", seenCode);
        Assert.Equal("de", game.Store.GetString(PlayerData.KeyLanguage, ""));
        Assert.Equal("Sprache", game.Language._LabelLanguage!.Text);
        Assert.Equal(["de"], Buttons(game).Where(b => !b.Interactable).Select(b => b.Code));
        // The display's texts switched too.
        Assert.EndsWith("/Sek.", UIGameManager.Instance!._TextProfitPerSec!.Text);
    }

    [Fact]
    public void AStoredCodeTheStoreDoesNotCarryLeavesEveryButtonPressable()
    {
        // "pt-BR" is not among the six codes, so no button matches the current language.
        using var game = new ExtrasGame(store => store.SetString(PlayerData.KeyLanguage, "pt-BR"));
        game.Language.EnableHud();

        Assert.All(Buttons(game), b => Assert.True(b.Interactable));
        // The count matters because Assert.All also passes on an empty list.
        Assert.Equal(6, Buttons(game).Count);
    }
}
