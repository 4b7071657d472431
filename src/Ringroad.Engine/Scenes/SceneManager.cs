namespace Ringroad.Engine.Scenes;

/// <summary>
/// Named scenes, each a builder function. Loading one destroys every object not marked persistent and
/// runs the builder. Loads happen between frames, never in the middle of one.
/// </summary>
public sealed class SceneManager
{
    private const float ProgressPerFrame = 0.3f;
    private readonly GameHost _host;
    private readonly Dictionary<string, Action<GameHost>> _builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? _pending;
    private bool _pendingSync;

    internal SceneManager(GameHost host) => _host = host;

    public string ActiveScene { get; private set; } = "";

    /// <summary>How many scene loads have completed, for tests and the inspector.</summary>
    public int LoadCount { get; private set; }

    public IEnumerable<string> SceneNames => _builders.Keys;

    public void Register(string name, Action<GameHost> builder) => _builders[name] = builder;

    public bool Exists(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        Require(name);
        _pending = new SceneLoadOperation(name);
        _pendingSync = true;
    }

    /// <summary>Loads over a few frames, reporting progress; activation waits for the flag.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        Require(name);
        _pending = new SceneLoadOperation(name);
        _pendingSync = false;
        return _pending;
    }

    /// <summary>Builds a scene right now (start-up and tests).</summary>
    public void LoadImmediately(string name)
    {
        Require(name);
        Activate(new SceneLoadOperation(name));
    }

    internal void EndOfFrame()
    {
        var op = _pending;
        if (op is null) return;
        if (_pendingSync) { _pending = null; Activate(op); return; }
        if (op.Progress < 0.9f)
        {
            op.Progress = MathF.Min(0.9f, op.Progress + ProgressPerFrame);
            return;
        }
        if (!op.AllowSceneActivation) return;
        _pending = null;
        Activate(op);
    }

    private void Activate(SceneLoadOperation op)
    {
        _host.Objects.DestroyNonPersistent();
        _host.Tweens.KillOrphans();
        ActiveScene = op.SceneName;
        _builders[op.SceneName](_host);
        op.Progress = 1f;
        op.IsDone = true;
        LoadCount++;
        op.RaiseCompleted();
    }

    private void Require(string name)
    {
        if (!_builders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}'.", nameof(name));
    }
}
