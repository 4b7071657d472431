namespace Ringroad.Game.Scenes;

/// <summary>Turns its object at a steady rate (degrees per second, counter-clockwise when positive).</summary>
internal sealed class DemoSpin : Engine.Behaviour
{
    public float DegreesPerSecond { get; set; } = 10f;

    protected override void Update() => Transform.LocalRotation = (Transform.LocalRotation + DegreesPerSecond * Time.DeltaTime) % 360f;
}
