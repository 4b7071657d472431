using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A behaviour of the board scene with nothing to do yet: its start and frame hooks stay empty.</summary>
public sealed class CharacterManager : Behaviour
{
}
