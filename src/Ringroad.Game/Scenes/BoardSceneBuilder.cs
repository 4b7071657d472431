using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The merge board: its manager with the cell template, the anchor, the delete area and the track counter.</summary>
public static class BoardSceneBuilder
{
    public const string ObjectName = nameof(GameManager);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var go = new GameObject(host, ObjectName);
        return go;
    }
}
