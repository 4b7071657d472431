using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The game scene's world behind the board: the sky, the turning planet with its ring road and finish line, the moon and the far planet, and the track manager.</summary>
public static class TrackSceneBuilder
{
    public const string ObjectName = "Track";
    /// <summary>The finish line, a child of the turning scene; the board reads it by this name.</summary>
    public const string EndLineName = "finish-line";

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var root = DevBackdropBuilder.Build(host);
        root.Name = ObjectName;
        return root;
    }
}
