/*
 * Checks the Mixdown helpers that place, layer, join, normalise and fade plain sample arrays,
 * using inputs small enough to work out by hand. Times are given in seconds, so the tests write n
 * / 44_100f to hit sample n exactly.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

public class MixdownTests
{
    [Fact]
    public void PlaceDropsWhatRunsPastTheEndAndPlaceLoopedWrapsIt()
    {
        float[] part = [1, 2, 3, 4, 5];
        var at = 8 / 44_100f;

        Assert.Equal(new float[] { 0, 0, 0, 0, 0, 0, 0, 0, 2, 4 }, Mixdown.Place(new float[10], part, at, gain: 2f));
        Assert.Equal(new float[] { 3, 4, 5, 0, 0, 0, 0, 0, 1, 2 }, Mixdown.PlaceLooped(new float[10], part, at));
        // The second start is sample 18, which wraps to 8 in a loop of 10. The part lands on its
        // first copy and is added to it, doubling each value.
        Assert.Equal(new float[] { 6, 8, 10, 0, 0, 0, 0, 0, 2, 4 },
            Mixdown.PlaceLooped(Mixdown.PlaceLooped(new float[10], part, at), part, at + 10 / 44_100f));
    }

    [Fact]
    public void LayerAndConcatCombineParts()
    {
        Assert.Equal(new float[] { 3, 5, 3 }, Mixdown.Layer([1, 2], [2, 3, 3]));
        Assert.Equal(new float[] { 1, 2, 2, 3, 3 }, Mixdown.Concat([1, 2], [2, 3, 3]));
    }

    [Fact]
    public void NormalizeSetsThePeakAndLeavesSilenceAlone()
    {
        var samples = Mixdown.NormalizeDb([0.1f, -0.4f, 0.2f], -6f);
        Assert.Equal(-6f, Mixdown.GainToDb(Mixdown.Peak(samples)), tolerance: 1e-3f);
        Assert.Equal(-0.5f * samples[1], samples[2], tolerance: 1e-5f);
        // Silence has a peak of 0, so scaling by target over peak would divide by zero.
        Assert.Equal(new float[3], Mixdown.Normalize(new float[3], 1f));
    }

    [Fact]
    public void FadesReachSilenceAtTheEdges()
    {
        var fadedOut = Mixdown.FadeOut(Enumerable.Repeat(1f, 1000).ToArray(), 441 / 44_100f);
        var fadedIn = Mixdown.FadeIn(Enumerable.Repeat(1f, 1000).ToArray(), 441 / 44_100f);

        Assert.Equal(0f, fadedOut[^1]);
        // The fade takes 441 steps, from index 558, the last at full level, to 0 at index 999.
        Assert.Equal(1f, fadedOut[1000 - 442]);
        Assert.Equal(0f, fadedIn[0]);
        Assert.Equal(1f, fadedIn[441]);
    }
}
