using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The main display: the heads-up canvas over the board and its manager.</summary>
public static class DisplaySceneBuilder
{
    public const string ObjectName = nameof(UIGameManager);
    public const string CanvasName = "display-canvas";

    /// <summary>Above the world, under the message overlay and the loading screen.</summary>
    public const int CanvasSortOrder = 100;

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);
        var manager = root.AddComponent<UIGameManager>();

        var canvas = UiFactory.CreateCanvas(root, CanvasName, CanvasSortOrder);
        canvas.GameObject.AddComponent<CanvasHelper>();

        DisplayTopBarBuilder.Build(canvas, manager, data);
        DisplayButtonsBuilder.Build(canvas, manager, data);

        root.SetActive(true);
        // The board bounces the coin counter whenever coins arrive; the counter is built here, after the board.
        if (GameManager.InstanceAwake() is { } board) board._AnimationCoin ??= manager._AnimationCoins;
        return root;
    }
}
