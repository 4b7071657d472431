namespace Ringroad.Engine.Platform.Bridge;

/// <summary>
/// What the native side throws back: an unknown class, an unknown method or signature, a call on a
/// released object. The message names the Java error and the call, never an argument value.
/// </summary>
public sealed class BridgeException : Exception
{
    public BridgeException(string javaError, string detail) : base(javaError + ": " + detail) => JavaError = javaError;

    /// <summary>The Java error class, e.g. "java.lang.ClassNotFoundException".</summary>
    public string JavaError { get; }
}
