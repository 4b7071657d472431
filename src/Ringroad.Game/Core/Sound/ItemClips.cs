using Ringroad.Engine.Audio;
using static Ringroad.Game.ClipShaping;

namespace Ringroad.Game;

/// <summary>Recipes of the sounds the items on the board make.</summary>
internal static class ItemClips
{
    // A rubbery boop that bends up then settles: a finger poking a soft toy.
    public static float[] TapOnItem()
    {
        var output = Mixdown.Silence(0.2f);
        var env = new Adsr(0.003f, 0.09f, 0f, 0.02f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 260f, 540f, 0.05f), new Adsr(0.003f, 0.04f, 0.8f, 0.01f), 0.04f), 0f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 540f, 430f, 0.12f), env, 0f), 0.045f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Triangle, 1080f, 860f, 0.1f, 0.25f), env, 0f), 0.045f);
        return Finish(Filter.LowPass(output, 3000f));
    }

    // A car engine revving up as the item leaves for the track, with the air rushing past it.
    public static float[] PutItemsEarning()
    {
        const float length = 0.62f;
        var engine = Mixdown.Layer(
            Synth.Glide(Waveform.Saw, 90f, 250f, length, 0.6f),
            Synth.Glide(Waveform.Square, 45f, 125f, length, 0.35f));
        Throb(engine, 28f, 62f, 0.5f);
        Func<float, float> opening = t => 900f + 2200f * t / length;
        Filter.LowPass(Filter.LowPass(engine, opening), opening);
        Synth.ApplyEnvelope(engine, new Adsr(0.03f, 0.1f, 0.9f, 0.22f), length - 0.22f);
        var air = SoundBank.Whoosh().Samples;
        var output = Mixdown.Silence(length + 0.1f);
        Mixdown.Place(output, engine, 0f);
        Mixdown.Place(output, air, 0.12f, 0.35f);
        return Finish(output);
    }

    // A soft plop as the item drops back into its cell.
    public static float[] PutItemsBack()
    {
        var plop = Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 520f, 170f, 0.1f), new Adsr(0.002f, 0.09f, 0f, 0.01f), 0f);
        var knock = Synth.ApplyEnvelope(Synth.Glide(Waveform.Triangle, 260f, 200f, 0.05f, 0.4f), Adsr.Percussive(0.04f), 0f);
        var tick = Click(0.006f, 2500f, seed: 61, amplitude: 0.2f);
        return Finish(Filter.LowPass(Mixdown.Layer(plop, knock, tick), 2400f));
    }

    // "Wheee?": one rising chirp with a quick vibrato.
    public static float[] TalkUp() =>
        Finish(Chirp(720f, 1250f, 0.16f, 28f, 45f, new Adsr(0.006f, 0.06f, 0.7f, 0.05f)));

    // "Ooh-oh": up, then down again.
    public static float[] TalkUpDown()
    {
        var output = Mixdown.Silence(0.24f);
        var env = new Adsr(0.005f, 0.04f, 0.8f, 0.03f);
        Mixdown.Place(output, Chirp(820f, 1320f, 0.09f, 24f, 35f, env), 0f);
        Mixdown.Place(output, Chirp(1320f, 900f, 0.12f, 24f, 35f, env), 0.085f);
        return Finish(output);
    }

    // "Hi-hi!": two quick chirps, the second higher.
    public static float[] TalkDouble()
    {
        var output = Mixdown.Silence(0.22f);
        var env = new Adsr(0.004f, 0.035f, 0.6f, 0.025f);
        Mixdown.Place(output, Chirp(950f, 1450f, 0.07f, 30f, 30f, env), 0f);
        Mixdown.Place(output, Chirp(1100f, 1700f, 0.08f, 30f, 30f, env), 0.105f);
        return Finish(output);
    }

    // A mechanical clack and a quick rising pluck: something got made.
    public static float[] TapOnCraft()
    {
        var output = Mixdown.Silence(0.34f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Square, 620f, 280f, 0.045f, 0.5f), Adsr.Percussive(0.04f), 0f), 0f);
        Mixdown.Place(output, Click(0.01f, 1800f, seed: 71, amplitude: 0.5f), 0f);
        var pluck = new Adsr(0.003f, 0.1f, 0f, 0.02f);
        Mixdown.Place(output, Synth.Note(Waveform.Triangle, "G5", 0f, pluck), 0.06f, 0.8f);
        Mixdown.Place(output, Synth.Note(Waveform.Triangle, "D6", 0f, new Adsr(0.003f, 0.16f, 0f, 0.03f)), 0.12f);
        return Finish(Filter.LowPass(output, 5000f));
    }
}
