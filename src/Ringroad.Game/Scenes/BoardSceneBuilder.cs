using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>The merge board: its manager with the cell template, the anchor, the delete area and the track counter.</summary>
public static class BoardSceneBuilder
{
    public const string ObjectName = nameof(GameManager);
    public const string AnchorName = "board-anchor";
    public const string DeleteHouseName = "delete-house";
    public const string CounterName = "track-counter";

    /// <summary>Above the cells, below the pieces, so a dragged item passes over it.</summary>
    public const int DeleteHouseOrder = BoardPrefabs.SunshineOrder + 1;
    /// <summary>Above the planet and the cars, below the effects that burst on it.</summary>
    public const int CounterOrder = BoardPrefabs.EffectOrder - 5;
    public const float CounterFontSize = 0.62f;

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);

        var anchor = new GameObject(host, AnchorName, root.Transform);
        anchor.Transform.LocalPosition = GameLayout.BoardAnchor;

        var house = new GameObject(host, DeleteHouseName, root.Transform);
        house.Transform.LocalPosition = GameLayout.DeleteCentre;
        var houseRenderer = house.AddComponent<SpriteRenderer>();
        houseRenderer.Sprite = SpriteCatalog.Shared.Require(SpriteNames.BoardDeleteArea);
        houseRenderer.Size = new Vector2(GameLayout.DeleteWidth, GameLayout.DeleteHeight);
        houseRenderer.OrderInLayer = DeleteHouseOrder;
        // Shown only while an item is dragged.
        house.SetActive(false);

        var counter = new GameObject(host, CounterName, root.Transform);
        counter.Transform.LocalPosition = GameLayout.PlanetCentre;
        var counterText = counter.AddComponent<TextRenderer>();
        counterText.FontSize = CounterFontSize;
        counterText.Color = Color32.White;
        counterText.OutlineColor = Color32.FromHex("#1B2A5C");
        counterText.OrderInLayer = CounterOrder;

        // The track is built first; its turning scene holds the finish line.
        var earth = GameMovingManager.Instance?.transform_earth;
        var board = root.AddComponent<GameManager>();
        board._TransformNode = BoardPrefabs.CellTemplate(data);
        board._TransformStartPosition = anchor.Transform;
        board._MaxColumn = GameLayout.MaxColumn;
        board._MaxRow = GameLayout.MaxRow;
        board._WidthOffset = GameLayout.CellWidth;
        board._HeightOffset = GameLayout.CellHeight;
        board._DistanceOffset = GameLayout.CellGap;
        board._ItemNodeGroupData = data.Items;
        board._LevelData = data.Levels;
        board.transform_earth = earth;
        board._TransformEndLine = earth?.Find(TrackSceneBuilder.EndLineName);
        board._TextBaseActive = counterText;
        board.Width_Earth = GameLayout.TrackDropWidth;
        board.Height_Earth = GameLayout.TrackDropHeight;
        board.transform_delete_house = houseRenderer;
        root.SetActive(true);
        return root;
    }
}
