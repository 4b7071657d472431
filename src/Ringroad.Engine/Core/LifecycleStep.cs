namespace Ringroad.Engine;

/// <summary>The lifecycle callbacks the host runs through <see cref="Behaviour"/>'s guarded dispatcher.</summary>
internal enum LifecycleStep : byte
{
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
