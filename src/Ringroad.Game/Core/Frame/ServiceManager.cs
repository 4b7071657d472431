namespace Ringroad.Game;

/// <summary>Holds the scene's place for the outside services; it has no logic of its own.</summary>
public sealed class ServiceManager : Singleton<ServiceManager>
{
}
