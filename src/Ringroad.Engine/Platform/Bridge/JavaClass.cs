/*
 * Resolves a Java class by name on construction and reads its static fields through the bridge
 * until it is disposed.
 */
namespace Ringroad.Engine.Platform.Bridge;

/// <summary>A Java class reached for its static members.</summary>
public sealed class JavaClass : IDisposable
{
    /// <summary>Looks up <paramref name="className"/> on the bridge of the running host.</summary>
    public JavaClass(string className) : this(NativeBridge.Current, className) { }

    public JavaClass(NativeBridge bridge, string className)
    {
        Bridge = bridge;
        Definition = bridge.FindClass(className);
    }

    public NativeBridge Bridge { get; }
    public JavaClassDefinition Definition { get; }
    public bool IsReleased { get; private set; }

    public T GetStatic<T>(string field)
    {
        if (IsReleased) throw new BridgeException("java.lang.IllegalStateException", Definition.Name + " was released");
        // Announced before the lookup, so a read of an unknown field is announced too and then
        // throws.
        Bridge.Announce(new BridgeCall(Definition.Name, "get:" + field, Array.Empty<object?>()));
        var value = Definition.FindStatic(field)(Bridge);
        // The type must match without conversion: a boxed int read as long throws, and so does
        // null.
        if (value is T t) return t;
        throw new BridgeException("java.lang.ClassCastException", Definition.Name + "." + field + " is not " + typeof(T).Name);
    }

    /// <summary>
    /// Only marks this handle; the class definition itself is left untouched.
    /// </summary>
    public void Dispose() => IsReleased = true;
}
