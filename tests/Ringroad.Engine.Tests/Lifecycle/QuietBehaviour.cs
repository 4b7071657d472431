namespace Ringroad.Engine.Tests;

/// <summary>A behaviour with no callbacks of its own: an owner for tasks and a target for searches.</summary>
internal sealed class QuietBehaviour : Behaviour
{
}
