/*
 * Each callback writes its journal entry before it runs its hook, so a hook that throws still
 * leaves the entry and, for Update, the count. Entries go to the calling thread's TestHost, which
 * must therefore exist before a probe is spawned.
 */
namespace Ringroad.Engine.Tests;

/// <summary>Writes "Name.Callback" into the fixture's journal for every lifecycle call; optional hooks run inside them.</summary>
internal class Probe : Behaviour
{
    public Action<Probe>? OnStart;
    public Action<Probe>? OnUpdate;
    public Action<Probe>? OnLateUpdate;
    public int Updates;

    protected void Write(string what) => TestHost.Current.Journal.Add($"{Name}.{what}");

    protected override void Awake() => Write("Awake");
    protected override void OnEnable() => Write("OnEnable");
    protected override void Start() { Write("Start"); OnStart?.Invoke(this); }
    protected internal override void Update() { Updates++; Write("Update"); OnUpdate?.Invoke(this); }
    protected internal override void LateUpdate() { Write("LateUpdate"); OnLateUpdate?.Invoke(this); }
    protected override void OnDisable() => Write("OnDisable");
    protected override void OnDestroy() => Write("OnDestroy");
}
