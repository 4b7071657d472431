namespace Ringroad.Engine.Storage;

/// <summary>Where the preference store reports problems it recovered from.</summary>
public interface IStoreLog
{
    void Warn(string message);

    void Error(string message);
}
