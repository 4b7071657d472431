using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Platform.Bridge;

/// <summary>
/// The desktop stand-in for the phone's Java bridge: each known class name maps to a definition;
/// an unknown class, method or signature throws as the real bridge would. Calls of logged classes
/// become lines in the <see cref="AnalyticsSink"/>.
/// </summary>
public sealed class NativeBridge
{
    private static readonly ConditionalWeakTable<GameHost, NativeBridge> PerHost = new();
    private readonly Dictionary<string, JavaClassDefinition> _classes = new(StringComparer.Ordinal);

    public NativeBridge(AnalyticsSink sink)
    {
        Sink = sink;
        OfferWall = new OfferWallTracker(sink);
        Define(PlayerClass.Define());
        Define(PlayerClass.DefineActivity());
        Define(QuenzTrackClass.Define());
    }

    public AnalyticsSink Sink { get; }

    /// <summary>The offer-wall network's event tracking; a platform facility, not a Java class, but the same sink.</summary>
    public OfferWallTracker OfferWall { get; }

    /// <summary>Objects constructed or handed out and not yet released.</summary>
    public int LiveObjects { get; private set; }

    /// <summary>Raised before every call crosses; a handler that throws makes the call fail, as a native error would.</summary>
    public event Action<BridgeCall>? Calling;

    /// <summary>Adds or replaces a class.</summary>
    public void Define(JavaClassDefinition definition) => _classes[definition.Name] = definition;

    /// <summary>The bridge of the running host, created over its data folder on first use.</summary>
    public static NativeBridge Current => For(GameHost.Current);

    public static NativeBridge For(GameHost host) =>
        PerHost.GetValue(host, h => new NativeBridge(new AnalyticsSink(h.Platform.DataFolder, h.Log, h.WallClock)));

    /// <summary>Puts a prepared bridge in place for a host (before the game first reaches it).</summary>
    public static void Install(GameHost host, NativeBridge bridge) => PerHost.AddOrUpdate(host, bridge);

    internal JavaClassDefinition FindClass(string className) =>
        _classes.TryGetValue(className, out var d) ? d
        : throw new BridgeException("java.lang.ClassNotFoundException", className);

    internal object Construct(JavaClassDefinition definition, object?[] args)
    {
        var ctor = definition.FindConstructor(args);
        Cross(definition, ctor, args);
        return ctor.Body(null!, args)!;
    }

    internal object? Invoke(JavaObject target, string method, object?[] args)
    {
        if (target.IsReleased)
            throw new BridgeException("java.lang.IllegalStateException", target.Definition.Name + " was released");
        var m = target.Definition.FindMethod(method, args);
        Cross(target.Definition, m, args);
        return m.Body(target.State, args);
    }

    internal void Announce(BridgeCall call) => Calling?.Invoke(call);

    internal void Track(JavaObject _, int delta) => LiveObjects += delta;

    private void Cross(JavaClassDefinition definition, JavaMethod method, object?[] args)
    {
        Announce(new BridgeCall(definition.Name, method.Name, args));
        if (!definition.Logged) return;
        var sinkArgs = new SinkArg[args.Length];
        for (var i = 0; i < args.Length; i++)
            sinkArgs[i] = method.SecretArgs.Contains(i) ? SinkArg.Secret(args[i] as string) : SinkArg.Of(args[i]);
        Sink.Append(definition.SinkChannel, method.Name, sinkArgs);
    }
}
