using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

public class AdsrTests
{
    private static readonly Adsr Env = new(0.1f, 0.2f, 0.5f, 0.4f);

    [Theory]
    [InlineData(-0.1f, 1f, 0f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.05f, 1f, 0.5f)] // halfway up the attack
    [InlineData(0.1f, 1f, 1f)] // peak
    [InlineData(0.2f, 1f, 0.625f)] // halfway down the squared decay: 0.5 + 0.5 * 0.25
    [InlineData(0.6f, 1f, 0.5f)] // sustain
    [InlineData(1.2f, 1f, 0.125f)] // halfway through the release: 0.5 * 0.25
    [InlineData(1.4f, 1f, 0f)]
    [InlineData(0.15f, 0.05f, 0.28125f)] // released mid-attack at 0.5, a quarter into the release: 0.5 * 0.75²
    [InlineData(0.3f, 0f, 1f * 0.5f)] // hold 0 = struck: attack and decay play out
    public void LevelFollowsTheEnvelope(float t, float hold, float expected) =>
        Assert.Equal(expected, Env.Level(t, hold), tolerance: 1e-4f);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    [InlineData(0f)]
    [InlineData(0.2999f)]
    public void ApplyingToSamplesMatchesLevelAtEverySample(float hold)
    {
        var samples = Enumerable.Repeat(1f, Synth.SampleCount(Env.Duration(hold)) + 50).ToArray();
        Synth.ApplyEnvelope(samples, Env, hold);

        for (var i = 0; i < samples.Length; i++)
            Assert.Equal(Env.Level(i / 44_100f, hold), samples[i], tolerance: 1e-4f);
    }

    [Fact]
    public void DurationIsGatePlusRelease()
    {
        Assert.Equal(1.4f, Env.Duration(1f), tolerance: 1e-5f);
        Assert.Equal(0.7f, Env.Duration(0f), tolerance: 1e-5f);
    }
}
