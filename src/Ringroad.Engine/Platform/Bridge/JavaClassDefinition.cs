namespace Ringroad.Engine.Platform.Bridge;

/// <summary>A Java class the bridge knows: its constructors, methods and static fields.</summary>
public sealed class JavaClassDefinition
{
    private readonly List<JavaMethod> _constructors = new();
    private readonly List<JavaMethod> _methods = new();
    private readonly Dictionary<string, Func<NativeBridge, object?>> _statics = new(StringComparer.Ordinal);

    public JavaClassDefinition(string name, string sinkChannel)
    {
        Name = name;
        SinkChannel = sinkChannel;
    }

    public string Name { get; }

    /// <summary>The channel tag of this class's lines in the sink.</summary>
    public string SinkChannel { get; }

    /// <summary>Lines of this class go to the sink (false for plumbing such as the player class).</summary>
    public bool Logged { get; init; } = true;

    /// <summary>The body gets null for the instance and returns the new instance's state.</summary>
    public JavaClassDefinition Constructor(Type[] parameters, Func<object?[], object> create)
    {
        _constructors.Add(new JavaMethod("<init>", parameters, (_, a) => create(a)));
        return this;
    }

    public JavaClassDefinition Method(string name, Type[] parameters, Func<object, object?[], object?> body, params int[] secretArgs)
    {
        _methods.Add(new JavaMethod(name, parameters, body, secretArgs));
        return this;
    }

    public JavaClassDefinition Static(string field, Func<NativeBridge, object?> read)
    {
        _statics[field] = read;
        return this;
    }

    internal JavaMethod FindConstructor(object?[] args) =>
        _constructors.FirstOrDefault(c => c.Accepts("<init>", args))
        ?? throw new BridgeException("java.lang.NoSuchMethodError", Name + "." + JavaMethod.Signature("<init>", args));

    internal JavaMethod FindMethod(string name, object?[] args) =>
        _methods.FirstOrDefault(m => m.Accepts(name, args))
        ?? throw new BridgeException("java.lang.NoSuchMethodError", Name + "." + JavaMethod.Signature(name, args));

    internal Func<NativeBridge, object?> FindStatic(string field) =>
        _statics.TryGetValue(field, out var read) ? read
        : throw new BridgeException("java.lang.NoSuchFieldError", Name + "." + field);
}
