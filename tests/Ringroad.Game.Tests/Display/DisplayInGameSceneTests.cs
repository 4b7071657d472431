/*
 * Loads the game scene through GameStartup and checks that the display is built, linked to the
 * board, and able to buy. Preferences are written before the scene loads, and one frame is stepped
 * afterwards so that everything has started before it is read. The display, board and data are
 * then reached through their static instances.
 */
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Display;

public sealed class DisplayInGameSceneTests
{
    [Fact]
    public void TheGameSceneBuildsTheDisplayOverTheShippedDataAndItStartsWithTheStoredState()
    {
        using var scene = new StartupScene();
        scene.Store.SetInt(PlayerData.KeyLevel, 6);
        scene.Store.SetInt(PlayerData.KeyDiamonds, 9);
        GameStartup.Register(scene.Host);

        scene.Host.Scenes.LoadImmediately("Scene-Dev");
        scene.Host.Step(1f / 60f);

        var display = UIGameManager.Instance;
        Assert.NotNull(display);
        Assert.Single(scene.SceneRoots(), DisplaySceneBuilder.ObjectName);
        Assert.Equal("6", display._TextLevel!.Text);
        Assert.Equal("9", display._TextDiamonds!.Text);
        // A stored player level of 6 makes the quick-buy offer item level 2, so price and icon are
        // compared with the level 2 entries.
        Assert.Equal(2, display.level_buying);
        var row = GameData.Instance!.ItemDataGroup!.GetDataItemWithLevel(2)!;
        Assert.Equal(row.Prices, display.price, 3);
        Assert.Same(GameData.Instance.ItemNodeIdleImage!.GetIcon(2), display.item_icon!.Sprite);
        Assert.Equal(12, display._FeatureButtons.Count);
        Assert.True(display._IsInteractReady);
        // The board bounces the display's coin counter.
        Assert.Same(display._AnimationCoins, GameManager.Instance!._AnimationCoin);
        // Only errors that mention UIGameManager fail the test; other errors in the scene's log do
        // not.
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal) && l.Contains(nameof(UIGameManager)));
    }

    [Fact]
    public void TheQuickBuyPaysAndTheBoardOfTheGameSceneGetsTheBox()
    {
        using var scene = new StartupScene();
        scene.Store.SetString(PlayerData.KeyCoins, "5000");
        GameStartup.Register(scene.Host);
        scene.Host.Scenes.LoadImmediately("Scene-Dev");
        scene.Host.Step(1f / 60f);
        var display = UIGameManager.Instance!;
        var board = GameManager.Instance!;
        // Counts the filled cells. It runs before and after the purchase, so the check does not
        // depend on what the board starts with.
        int Occupied()
        {
            int n = 0;
            for (int x = 0; x < board._Column; x++)
                for (int y = 0; y < board._Row; y++)
                    if (board.GetNodeInGrid(x, y) is not null) n++;
            return n;
        }
        int before = Occupied();
        // Kept before buying, because a purchase may change the price on show.
        double price = display.price;

        display.InteractBuyItems();
        scene.Host.StepSeconds(0.5f);

        Assert.Equal(before + 1, Occupied());
        Assert.Equal(5000 - price, PlayerData.Coins, 6);
        Assert.Equal(1, scene.Store.GetInt("ShopBuyTimeItem-0", 0));
    }
}
