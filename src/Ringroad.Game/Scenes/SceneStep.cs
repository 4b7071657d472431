using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>One object of a scene, by the name it is made under, and how it is made.</summary>
internal sealed record SceneStep(string Name, Func<GameHost, GameDataSet, GameObject> Build);
