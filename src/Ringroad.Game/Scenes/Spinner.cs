using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Turns its object steadily, in real time so it keeps turning while the game is paused.</summary>
public sealed class Spinner : Behaviour
{
    /// <summary>Counter-clockwise on screen when positive.</summary>
    public float DegreesPerSecond = 10f;

    protected override void Update() =>
        Transform.LocalRotation = (Transform.LocalRotation + DegreesPerSecond * Time.UnscaledDeltaTime) % 360f;
}
