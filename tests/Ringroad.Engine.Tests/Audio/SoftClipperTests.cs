/*
 * Checks the SoftClipper curve, which returns samples up to the knee untouched, bends louder ones
 * towards full scale without passing it, and turns NaN into 0.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

public class SoftClipperTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.7f)]
    [InlineData(SoftClipper.Knee)]
    public void BelowTheKneeSignalsPassUnchanged(float x) => Assert.Equal(x, SoftClipper.Apply(x));

    [Fact]
    public void AboveTheKneeTheCurveIsSmoothMonotonicAndBounded()
    {
        var previous = SoftClipper.Apply(SoftClipper.Knee);
        // Each output is compared with the one before, so the steps must run upwards in order.
        // Rising by no more than the input step, plus 1e-6 for float rounding, keeps the slope at
        // or below 1.
        for (var x = SoftClipper.Knee + 0.001f; x < 40f; x += 0.001f)
        {
            var y = SoftClipper.Apply(x);
            Assert.InRange(y, previous, 1f);
            Assert.Equal(-y, SoftClipper.Apply(-x));
            Assert.True(y - previous <= 0.001f + 1e-6f, $"slope above 1 at {x}"); // no kink at the knee
            previous = y;
        }
        Assert.True(previous > 0.999f);
    }

    [Fact]
    public void NaNBecomesSilence() => Assert.Equal(0f, SoftClipper.Apply(float.NaN));
}
