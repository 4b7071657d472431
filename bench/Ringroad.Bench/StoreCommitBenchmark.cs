using BenchmarkDotNet.Attributes;
using Ringroad.Engine.Storage;

namespace Ringroad.Bench;

/// <summary>
/// The end-of-frame save of a busy frame: ten keys of all three kinds changed, then one commit to
/// prefs.db on disk (WAL), as the host does after every frame that wrote something.
/// </summary>
[MemoryDiagnoser]
public class StoreCommitBenchmark
{
    private const int Variants = 16;

    private readonly string[] _intKeys = ["coins", "diamonds", "level", "cars.running"];
    private readonly string[] _floatKeys = ["earn.rate", "boost.left", "music.volume"];
    private readonly string[] _stringKeys = ["board", "last.online", "mission.state"];
    private readonly string[] _strings = new string[Variants];
    private string _folder = null!;
    private SqlitePreferenceStore _store = null!;
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "ringroad-bench-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(_folder);
        _store = new SqlitePreferenceStore(_folder);
        for (int i = 0; i < Variants; i++)
        {
            // Made up front so the measured loop allocates only what the store itself does.
            _strings[i] = string.Join(',', Enumerable.Range(i, 30));
        }
        TenKeysThenCommit();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Description = "10 changed keys + Commit")]
    public void TenKeysThenCommit()
    {
        int n = ++_round;
        for (int i = 0; i < _intKeys.Length; i++) _store.SetInt(_intKeys[i], n + i);
        for (int i = 0; i < _floatKeys.Length; i++) _store.SetFloat(_floatKeys[i], (n * 0.5f) + i);
        for (int i = 0; i < _stringKeys.Length; i++) _store.SetString(_stringKeys[i], _strings[(n + i) % Variants]);
        _store.Commit();
    }
}
