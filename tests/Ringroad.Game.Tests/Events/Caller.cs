using Ringroad.Engine;

namespace Ringroad.Game.Tests.Events;

/// <summary>Any behaviour, as the receiver of the static fronts.</summary>
internal sealed class Caller : Behaviour;
