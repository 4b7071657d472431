using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The main display: the heads-up canvas over the board and its manager.</summary>
public static class DisplaySceneBuilder
{
    public const string ObjectName = nameof(UIGameManager);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var go = new GameObject(host, ObjectName);
        return go;
    }
}
