namespace Ringroad.Engine.Tests.Ui;

/// <summary>Records what world code sees of the pointer during the last frame's Update.</summary>
internal sealed class WorldProbe : Behaviour
{
    public bool Pressed, Held, Released;

    protected internal override void Update()
    {
        Pressed = Pointer.PressedInWorld;
        Held = Pointer.HeldInWorld;
        Released = Pointer.ReleasedInWorld;
    }
}
