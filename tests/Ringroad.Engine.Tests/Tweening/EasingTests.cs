/*
 * Checks the curves behind Easing.Evaluate. One theory runs over all Ease values for exact ends,
 * clamping outside 0 to 1 and the absence of jumps; the other tests pin the overshoot of the back
 * eases and known values.
 */
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Read from the enum, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    /// <summary>
    /// These may leave the range 0 to 1 between their ends. A new ease that does so has to be
    /// listed here or the range check fails.
    /// </summary>
    private static readonly Ease[] Overshooting = { Ease.InBack, Ease.OutBack, Ease.InOutBack, Ease.OutElastic };

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroEndsAtOneAndJoinsItsEndsSmoothly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // No jump at either end: the curve itself must meet the clamped endpoints.
        Assert.InRange(Easing.Evaluate(ease, 1e-4f), -0.01f, 0.01f);
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-4f), 0.99f, 1.01f);

        // The previous value starts at 0, the curve's value at 0, so the first sample is also
        // checked for a jump.
        float min = float.MaxValue, max = float.MinValue, prev = 0f, maxStep = 0f;
        for (int i = 1; i < 1000; i++)
        {
            float v = Easing.Evaluate(ease, i / 1000f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
            maxStep = MathF.Max(maxStep, MathF.Abs(v - prev));
            prev = v;
        }
        // Samples are 0.001 apart, so this allows slopes up to about 50 and still catches a break
        // between two pieces of a curve.
        Assert.True(maxStep < 0.05f, $"{ease} jumps by {maxStep}");
        if (Array.IndexOf(Overshooting, ease) < 0)
        {
            Assert.InRange(min, 0f, 1f);
            Assert.InRange(max, 0f, 1f);
        }
    }

    [Fact]
    public void BackEasesOvershootOnTheirSide()
    {
        float outMax = 0, inMin = 0;
        for (int i = 1; i < 100; i++)
        {
            outMax = MathF.Max(outMax, Easing.Evaluate(Ease.OutBack, i / 100f));
            inMin = MathF.Min(inMin, Easing.Evaluate(Ease.InBack, i / 100f));
        }
        // The overshoot should be about a tenth of the range: above 1 for OutBack, below 0 for
        // InBack.
        Assert.InRange(outMax, 1.05f, 1.15f);
        Assert.InRange(inMin, -0.15f, -0.05f);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.6f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
    }

    /// <summary>
    /// At 0.5 the In curves give the plain power, 0.25 or 0.125, and the Out curves give 1 minus
    /// it. The InOut curves cross at exactly one half.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    public void KnownMidpoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 0.0001f);
}
