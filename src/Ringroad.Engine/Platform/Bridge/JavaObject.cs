/*
 * Pairs a class definition with a state object and forwards calls to the bridge, which finds the
 * method by name and arguments. Creation raises the bridge's live count by one, and only the first
 * disposal lowers it. Once released, the object's calls throw a BridgeException.
 */
namespace Ringroad.Engine.Platform.Bridge;

/// <summary>A live Java object behind the bridge; release it with <see cref="Dispose"/>.</summary>
public sealed class JavaObject : IDisposable
{
    /// <summary>Constructs <paramref name="className"/> on the bridge of the running host.</summary>
    public JavaObject(string className, params object?[] args) : this(NativeBridge.Current, className, args) { }

    public JavaObject(NativeBridge bridge, string className, params object?[] args)
    {
        Bridge = bridge;
        Definition = bridge.FindClass(className);
        State = bridge.Construct(Definition, args);
        // Counted last, so a failed lookup or constructor leaves the live count unchanged.
        bridge.Track(this, +1);
    }

    internal JavaObject(NativeBridge bridge, JavaClassDefinition definition, object state)
    {
        Bridge = bridge;
        Definition = definition;
        State = state;
        bridge.Track(this, +1);
    }

    public NativeBridge Bridge { get; }
    public JavaClassDefinition Definition { get; }
    internal object State { get; }
    public bool IsReleased { get; private set; }

    public void Call(string method, params object?[] args) => Bridge.Invoke(this, method, args);

    public T Call<T>(string method, params object?[] args)
    {
        var result = Bridge.Invoke(this, method, args);
        // Null never matches, so a method that returns nothing throws here, after its call has
        // already run.
        if (result is T t) return t;
        throw new BridgeException("java.lang.ClassCastException", Definition.Name + "." + method + " does not return " + typeof(T).Name);
    }

    public void Dispose()
    {
        if (IsReleased) return;
        IsReleased = true;
        Bridge.Track(this, -1);
    }
}
