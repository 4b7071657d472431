/*
 * Synthesises short interface effects as float sample arrays. The public recipes share no state
 * and can be called in any order: each lays its voices into a fresh silent buffer at a start time
 * in seconds and a level, then returns the mix through Finish. Where echo or reverb is used, it
 * runs on the whole mix just before Finish, with a maxSeconds above the buffer's length.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Game.ClipShaping;

namespace Ringroad.Game;

/// <summary>Recipes of the sounds of dialogs, notices and the wheel.</summary>
internal static class InterfaceClips
{
    // A warm pad under a friendly rising arpeggio: welcome back.
    public static float[] WelcomeBackDialog()
    {
        var output = Mixdown.Silence(1.2f);
        var pad = new Adsr(0.08f, 0.2f, 0.7f, 0.35f);
        foreach (var note in new[] { "F4", "A4", "C5" })
            Mixdown.Place(output, Filter.LowPass(Synth.Note(Waveform.Triangle, note, 0.55f, pad, 0.35f), 1800f), 0f);
        string[] run = ["C5", "F5", "A5", "C6"];
        // Starts step by 0.09 s from 0.05 to 0.32 while levels climb from 0.5 to 0.8, so the top
        // note lands loudest.
        for (int i = 0; i < run.Length; i++)
            Mixdown.Place(output, Bell(Pitch.Hz(run[i]), 0.35f), 0.05f + i * 0.09f, 0.5f + 0.1f * i);
        return Finish(Filter.Reverb(output, size: 0.9f, decay: 0.55f, wet: 0.2f), maxSeconds: 1.35f);
    }

    // A sharp pop with a little fall of confetti pings.
    public static float[] BalloonClick()
    {
        var output = Mixdown.Silence(0.4f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Filter.HighPass(Synth.Noise(0.04f, 1f, seed: 111), 900f), new Adsr(0.001f, 0.03f, 0f, 0.005f), 0f), 0f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 190f, 80f, 0.06f), Adsr.Percussive(0.05f), 0f), 0f, 0.8f);
        Mixdown.Place(output, Ping(Pitch.Hz("G7"), 0.08f), 0.05f, 0.25f);
        Mixdown.Place(output, Ping(Pitch.Hz("D7"), 0.08f), 0.09f, 0.2f);
        Mixdown.Place(output, Ping(Pitch.Hz("B7"), 0.08f), 0.14f, 0.15f);
        return Finish(output);
    }

    // The wheel's ratchet: clicks that slow down as it spins out.
    public static float[] ClickSpin()
    {
        var output = Mixdown.Silence(0.95f);
        float time = 0f;
        for (int i = 0; i < 12; i++)
        {
            // The twelfth click still has level 0.57, with its tone down from 2600 to 2160 Hz.
            float level = 0.9f - 0.03f * i;
            Mixdown.Place(output, Click(0.006f, 2200f, seed: 121 + i), time, level);
            Mixdown.Place(output, Synth.Note(Waveform.Sine, 2600f - 40f * i, 0f, Adsr.Percussive(0.008f), 0.4f), time, level);
            // Advances only after both layers share one start. Gaps widen from 28 to 83 ms,
            // putting the last click near 0.61 s, inside the 0.95 s buffer; more clicks need a
            // longer one.
            time += 0.028f + 0.0055f * i;
        }
        return Finish(output);
    }

    // Marimba "da-da-ding": two short notes and a longer one a fifth up.
    public static float[] NoticeMissionCompleted()
    {
        var output = Mixdown.Silence(0.85f);
        Mixdown.Place(output, Marimba(Pitch.Hz("G5"), 0.12f), 0f, 0.7f);
        Mixdown.Place(output, Marimba(Pitch.Hz("G5"), 0.12f), 0.11f, 0.7f);
        Mixdown.Place(output, Marimba(Pitch.Hz("D6"), 0.45f), 0.22f);
        return Finish(Filter.Echo(output, 0.13f, 0.2f, 0.15f), maxSeconds: 1f);
    }

    /// <summary>
    /// Stacks partials at 1, 4 and 10 times the pitch. The second scales with decay (0.45 gives
    /// about 68 ms), while the top stays a 10 ms tap however long the note rings.
    /// </summary>
    private static float[] Marimba(float hz, float decay) =>
        Mixdown.Layer(
            Synth.Note(Waveform.Sine, hz, 0f, Adsr.Percussive(decay)),
            Synth.Note(Waveform.Sine, hz * 4f, 0f, Adsr.Percussive(decay * 0.15f), 0.3f),
            Synth.Note(Waveform.Sine, hz * 10f, 0f, Adsr.Percussive(0.01f), 0.05f));
}
