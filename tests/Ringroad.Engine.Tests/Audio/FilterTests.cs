using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

public class FilterTests
{
    private static float Steady(float[] samples) => Mixdown.Rms(samples.AsSpan(samples.Length / 2));

    [Fact]
    public void LowPassKeepsLowsAndCutsHighs()
    {
        var low = Filter.LowPass(Synth.Tone(Waveform.Sine, 100f, 0.5f), 500f);
        var high = Filter.LowPass(Synth.Tone(Waveform.Sine, 8000f, 0.5f), 500f);

        Assert.InRange(Steady(low), 0.66f, 0.71f); // a sine's RMS is 0.707
        Assert.InRange(Steady(high), 0.03f, 0.06f);
    }

    [Fact]
    public void HighPassRemovesOffsetAndKeepsHighs()
    {
        var offset = Filter.HighPass(Enumerable.Repeat(0.5f, 44_100).ToArray(), 100f);
        var high = Filter.HighPass(Synth.Tone(Waveform.Sine, 5000f, 0.5f), 100f);

        Assert.True(Math.Abs(offset[^1]) < 1e-4f);
        Assert.InRange(Steady(high), 0.69f, 0.72f);
    }

    [Fact]
    public void SweptLowPassFollowsItsCutoff()
    {
        var noise = Synth.Noise(1f, seed: 3);
        Filter.LowPass(noise, t => t < 0.5f ? 200f : 10_000f);

        var closed = Mixdown.Rms(noise.AsSpan(4410, 8820));
        var open = Mixdown.Rms(noise.AsSpan(30_000, 8820));
        Assert.True(open > closed * 3f);
    }

    [Fact]
    public void EchoRepeatsAtTheDelayFadingByTheFeedback()
    {
        var impulse = new float[100];
        impulse[0] = 1f;
        var delay = 441; // 10 ms

        var echoed = Filter.Echo(impulse, 0.01f, 0.5f, 0.8f, damping: 0f);

        Assert.True(echoed.Length > 5 * delay);
        Assert.Equal(1f, echoed[0]);
        Assert.Equal(0.8f, echoed[delay], tolerance: 1e-5f);
        Assert.Equal(0.4f, echoed[2 * delay], tolerance: 1e-5f);
        Assert.Equal(0.2f, echoed[3 * delay], tolerance: 1e-5f);
        Assert.Equal(0f, echoed[delay + 1]);
    }

    [Fact]
    public void LoopedEchoWrapsRepeatsFromTheEndIntoTheStart()
    {
        var loop = new float[1000];
        loop[990] = 1f;

        Filter.EchoLooped(loop, 100 / 44_100f, 0.5f, 1f, damping: 0f);

        // Repeats land at 90, 190, ... 990 and then go round again: the loop's steady state is the
        // geometric series, each repeat topped up by the one ten laps before.
        var lap = 1f / (1f - MathF.Pow(0.5f, 10));
        Assert.Equal(lap, loop[90], tolerance: 1e-5f); // first repeat, past the seam
        Assert.Equal(0.5f * lap, loop[190], tolerance: 1e-5f);
        Assert.Equal(1f + MathF.Pow(0.5f, 9) * lap, loop[990], tolerance: 1e-5f);
        Assert.Equal(0f, loop[989]);
    }

    [Fact]
    public void LoopedReverbIsSeamless()
    {
        // A periodic signal stays periodic: compare the loop with itself played twice.
        var period = Synth.Tone(Waveform.Saw, 220f, 0.5f);
        for (var i = 0; i < 400; i++)
            period[i] = 0f; // a gap right at the seam, where a broken wrap would show
        var twice = Mixdown.Concat(period, period);

        Filter.Reverb(period, looped: true);
        Filter.Reverb(twice, looped: true);

        for (var i = 0; i < period.Length; i++)
            Assert.Equal(twice[i + period.Length], period[i], tolerance: 1e-3f);
    }
}
