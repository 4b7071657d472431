using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;

namespace Ringroad.Bench;

/// <summary>
/// One frame of a busy scene on the headless host: 500 sprite renderers, 100 endless tweens and
/// 100 endless tasks. The draw list is built exactly as for the window; only its execution is skipped.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    public const int SpriteCount = 500;
    public const int TweenCount = 100;
    public const int TaskCount = 100;

    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create(out _);
        var recipe = new SpriteRecipe(64, 64, "bench-dot")
            .Circle(32, 32, 26, Paint.Solid(Color32.FromHex("#3fa7ff")))
            .Outline(3, Color32.White);
        var sprite = new Sprite(recipe);

        var board = new GameObject(_host, "Board");
        for (int i = 0; i < SpriteCount; i++)
        {
            var item = new GameObject(_host, "Item", board.Transform);
            var at = new Vector3(-4.5f + (i % 20 * 0.45f), -8f + (i / 20 * 0.6f), 0);
            item.Transform.LocalPosition = at;
            var renderer = item.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.OrderInLayer = i % 7;
            if (i >= TweenCount) continue;
            var tween = i % 2 == 0
                ? _host.Tweens.LocalMove(item.Transform, at + new Vector3(0.3f, 0.3f, 0), 0.8f + (i * 0.01f)).SetLoops(-1, LoopType.Yoyo)
                : _host.Tweens.LocalRotate(item.Transform, 360f, 2f).SetLoops(-1, LoopType.Incremental);
            tween.SetEase(Ease.InOutQuad);
        }

        for (int i = 0; i < TaskCount; i++)
        {
            var loop = new GameObject(_host, "Loop").AddComponent<TaskLoop>();
            loop.Seconds = 0.05f + (i % 10 * 0.02f);
        }

        // Past the first frames, where starts run and lists reach their working size.
        _host.StepFrames(120);
        if (_host.Draw.Count != SpriteCount || _host.Tweens.ActiveCount != TweenCount || _host.Tasks.RunningCount != TaskCount)
        {
            throw new InvalidOperationException(
                $"Scene not as meant: {_host.Draw.Count} draws, {_host.Tweens.ActiveCount} tweens, {_host.Tasks.RunningCount} tasks.");
        }
    }

    [Benchmark(Description = "host.Step (500 sprites, 100 tweens, 100 tasks)")]
    public void Step() => _host.Step(1f / 60f);
}
