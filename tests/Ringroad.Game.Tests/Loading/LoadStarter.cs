using Ringroad.Engine;

namespace Ringroad.Game.Tests.Loading;

/// <summary>Starts a load when its scene starts, the way the first scene's bootstrap does.</summary>
internal sealed class LoadStarter : Behaviour
{
    public Action<LoadStarter>? Load;

    protected override void Start() => Load?.Invoke(this);
}
