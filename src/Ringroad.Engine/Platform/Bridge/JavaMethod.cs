namespace Ringroad.Engine.Platform.Bridge;

/// <summary>
/// One method of a known Java class: name, exact argument types (Java overloads differ by them) and
/// which arguments are secrets the sink must not see.
/// </summary>
public sealed class JavaMethod
{
    public JavaMethod(string name, Type[] parameters, Func<object, object?[], object?> body, params int[] secretArgs)
    {
        Name = name;
        Parameters = parameters;
        Body = body;
        SecretArgs = secretArgs;
    }

    public string Name { get; }
    public Type[] Parameters { get; }
    public Func<object, object?[], object?> Body { get; }
    public int[] SecretArgs { get; }

    public bool Accepts(string name, object?[] args)
    {
        if (name != Name || args.Length != Parameters.Length) return false;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            if (a is null) { if (Parameters[i].IsValueType) return false; continue; }
            if (!Parameters[i].IsInstanceOfType(a)) return false;
        }
        return true;
    }

    public static string Signature(string name, object?[] args) =>
        name + "(" + string.Join(", ", args.Select(a => a?.GetType().Name ?? "null")) + ")";
}
