/*
 * Checks that punch and shake tweens move a transform away and then leave it exactly where it was.
 * One test lets them run out, the other completes one in mid-swing. The end value of such a tween
 * is its start value, so both routes must finish there.
 */
using System.Numerics;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Tweening;

public class PunchTests
{
    [Theory]
    [InlineData("scale", 10, 1f)]
    [InlineData("scale", 3, 0.5f)]
    [InlineData("position", 10, 1f)]
    [InlineData("position", 1, 0f)]
    [InlineData("shake position", 10, 0f)]
    [InlineData("shake scale", 7, 0f)]
    public void PunchesAndShakesSwingAndComeBackExactlyToTheStart(string kind, int vibrato, float elasticity)
    {
        var t = new TestHost();
        var tr = t.Spawn("item").Transform;
        // Neither position nor scale starts at a default, so a tween that ended on zero or one
        // would be caught.
        tr.LocalPosition = new Vector3(1.25f, -3.5f, 0);
        tr.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var startPos = tr.LocalPosition;
        var startScale = tr.LocalScale;
        var amount = new Vector3(0.3f, 0.2f, 0);
        var tweens = t.Host.Tweens;
        var h = kind switch
        {
            "scale" => tweens.PunchScale(tr, amount, 0.4f, vibrato, elasticity),
            "position" => tweens.PunchPosition(tr, amount, 0.4f, vibrato, elasticity),
            "shake position" => tweens.ShakePosition(tr, amount, 0.4f, vibrato),
            _ => tweens.ShakeScale(tr, amount, 0.4f, vibrato),
        };
        float farthest = 0;
        // 30 frames are 0.5 s, enough for the 0.4 s tween to finish.
        for (int i = 0; i < 30; i++)
        {
            t.Step();
            // Adding both distances lets one check serve the position and the scale cases.
            farthest = MathF.Max(farthest, Vector3.Distance(tr.LocalPosition, startPos) + Vector3.Distance(tr.LocalScale, startScale));
        }
        Assert.False(h.IsActive);
        Assert.True(farthest > 0.02f, $"{kind} never moved");
        // No tolerance here, and both values are compared in every case, so a scale punch must not
        // disturb the position either.
        Assert.Equal(startPos, tr.LocalPosition);
        Assert.Equal(startScale, tr.LocalScale);
    }

    [Fact]
    public void CompletingAPunchMidSwingPutsItBackAtTheStart()
    {
        var t = new TestHost();
        var tr = t.Spawn("item").Transform;
        var h = t.Host.Tweens.PunchScale(tr, new Vector3(0.5f, 0.5f, 0), 1f);
        t.Step(7);
        Assert.NotEqual(Vector3.One, tr.LocalScale);
        h.Complete();
        Assert.Equal(Vector3.One, tr.LocalScale);
    }
}
