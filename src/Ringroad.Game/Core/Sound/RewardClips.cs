/*
 * Synthesises the money, star and reward effects as float sample arrays. Each recipe is
 * independent: it allocates a silent buffer, places pitched voices and sometimes filtered noise at
 * chosen start times and levels, and hands the mix to Finish. Reverb, echo or tremolo is applied
 * to the finished mix, so overlapping notes share it. Timing is set by hand, so changing a note
 * list or a step also means checking the buffer length and the falling levels.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Game.ClipShaping;

namespace Ringroad.Game;

/// <summary>Recipes of the sounds of money, stars and rewards.</summary>
internal static class RewardClips
{
    // A low pop with a spray of coins flying out of it: an item starts earning.
    public static float[] ExploseGold()
    {
        var output = Mixdown.Silence(0.75f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 240f, 55f, 0.18f), new Adsr(0.002f, 0.16f, 0f, 0.02f), 0f), 0f, 0.9f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Filter.LowPass(Synth.Noise(0.15f, 0.8f, seed: 81), 1200f), Adsr.Percussive(0.12f), 0f), 0f);
        string[] notes = ["A6", "E7", "C#7", "F#7", "B6", "E7", "A7", "C#7"];
        // Start times pair with notes by index, so both arrays must keep the same length; a note
        // without a time would throw. The gaps grow from 30 to 60 ms, which thins the spray out.
        float[] times = [0.02f, 0.05f, 0.08f, 0.11f, 0.15f, 0.19f, 0.24f, 0.3f];
        // Decay cycles through 0.12, 0.14 and 0.16 s so neighbouring coins differ, while level
        // falls from 0.55 to 0.27.
        for (int i = 0; i < notes.Length; i++)
            Mixdown.Place(output, Ping(Pitch.Hz(notes[i]), 0.12f + 0.02f * (i % 3)), times[i], 0.55f - 0.04f * i);
        return Finish(Filter.Reverb(output, size: 0.5f, decay: 0.4f, wet: 0.15f), maxSeconds: 0.9f);
    }

    // Glassy high notes rising fast with a shimmer of air: diamonds.
    public static float[] Diamonds()
    {
        var output = Mixdown.Silence(0.7f);
        string[] notes = ["E7", "G#7", "B7", "E8"];
        // Later, higher notes ring longer but quieter: the last starts at 0.135 s with decay 0.4
        // and level 0.5, which leaves it room in the 0.7 s buffer.
        for (int i = 0; i < notes.Length; i++)
            Mixdown.Place(output, Glass(Pitch.Hz(notes[i]), 0.25f + 0.05f * i), i * 0.045f, 0.8f - 0.1f * i);
        var air = Synth.ApplyEnvelope(Filter.HighPass(Synth.Noise(0.3f, 0.08f, seed: 91), 7000f), new Adsr(0.05f, 0.2f, 0f, 0.05f), 0f);
        Mixdown.Place(output, air, 0f);
        return Finish(Filter.Echo(output, 0.09f, 0.3f, 0.25f, damping: 0.3f), maxSeconds: 0.9f);
    }

    // A soft twinkle: triangle chimes on a pentatonic run with a gentle tremolo.
    public static float[] Stars()
    {
        var output = Mixdown.Silence(0.6f);
        string[] notes = ["A6", "C#7", "E7"];
        var env = new Adsr(0.004f, 0.3f, 0f, 0.05f);
        for (int i = 0; i < notes.Length; i++)
            Mixdown.Place(output, Synth.Note(Waveform.Triangle, notes[i], 0f, env), i * 0.06f, 0.7f);
        // The result is not assigned, so this relies on Throb changing the buffer in place.
        // Running it after all notes are placed makes them pulse together.
        Throb(output, 14f, 14f, 0.35f);
        return Finish(Filter.LowPass(output, 6000f));
    }

    // Brass "ta-da-daa": a pickup triplet up to a held major chord.
    public static float[] LuckyRewardAppear()
    {
        var output = Mixdown.Silence(1.15f);
        var shortNote = new Adsr(0.015f, 0.05f, 0.7f, 0.05f);
        string[] pickup = ["G4", "C5", "E5"];
        for (int i = 0; i < pickup.Length; i++)
            Mixdown.Place(output, Brass(Pitch.Hz(pickup[i]), 0.07f, shortNote), i * 0.1f, 0.8f);
        var held = new Adsr(0.02f, 0.15f, 0.75f, 0.3f);
        // The chord enters at 0.3 s, the next beat after pickups at 0, 0.1 and 0.2. Its four notes
        // sound at once, hence a lower level each than the single pickups.
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
            Mixdown.Place(output, Brass(Pitch.Hz(note), 0.4f, held, 3200f), 0.3f, 0.55f);
        return Finish(Filter.Reverb(output, size: 0.8f, decay: 0.5f, wet: 0.18f), maxSeconds: 1.3f);
    }

    // A long tumble of coins: the offline earnings poured into the balance.
    public static float[] OfflineGetCoins()
    {
        var output = Mixdown.Silence(1.35f);
        string[] notes = ["E7", "B6", "G#7", "E7", "C#7", "B6", "F#7", "E7", "G#6", "B6", "E7", "C#7", "B6", "G#6", "E6", "B6"];
        float time = 0f;
        for (int i = 0; i < notes.Length; i++)
        {
            // Level falls by 0.03 per coin to 0.35 at the sixteenth; it would drop below zero from
            // the 28th, so a much longer list needs a gentler slope.
            Mixdown.Place(output, Ping(Pitch.Hz(notes[i]), 0.14f + 0.02f * (i % 4)), time, 0.8f - 0.03f * i);
            // Gaps widen from 45 to 101 ms, so the last coin starts near 1.1 s and its 0.2 s decay
            // just fits the 1.35 s buffer.
            time += 0.045f + 0.004f * i;
        }
        return Finish(Filter.Reverb(output, size: 0.7f, decay: 0.5f, wet: 0.2f), maxSeconds: 1.45f);
    }

    // A bright chord stab with a sparkle above it: the reward is yours.
    public static float[] ClaimReward()
    {
        var output = Mixdown.Silence(0.85f);
        var stab = new Adsr(0.004f, 0.12f, 0.3f, 0.12f);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            // Each chord note is doubled: a filtered square gives the bite and a louder triangle
            // the body, both under the same envelope so they fuse into one stab.
            Mixdown.Place(output, Filter.LowPass(Synth.Note(Waveform.Square, note, 0.08f, stab, 0.35f), 3500f), 0f);
            Mixdown.Place(output, Synth.Note(Waveform.Triangle, note, 0.08f, stab, 0.5f), 0f);
        }
        var sparkle = Synth.Arpeggio(Waveform.Sine, Pitch.Chord("C7", ChordKind.Major), 0.05f, 0f, Adsr.Percussive(0.15f), 0.4f);
        Mixdown.Place(output, sparkle, 0.1f);
        // Comes in just after the arpeggio's three 0.05 s steps, which begin at 0.1 s, as a
        // closing sparkle.
        Mixdown.Place(output, Ping(Pitch.Hz("E7"), 0.2f), 0.26f, 0.5f);
        return Finish(Filter.Echo(output, 0.1f, 0.2f, 0.2f), maxSeconds: 1f);
    }

    // A rising sweep into a bright triad: a power-up.
    public static float[] UpgradeLevelUp()
    {
        var output = Mixdown.Silence(0.75f);
        // The 0.2 s hold plus 0.04 s release ends the sweep at 0.24 s, just before the chord
        // enters at 0.25; move one and the other must follow.
        var sweep = Synth.ApplyEnvelope(Synth.Glide(Waveform.Square, 280f, 1150f, 0.26f, 0.4f), new Adsr(0.01f, 0.05f, 0.9f, 0.04f), 0.2f);
        Mixdown.Place(output, Filter.LowPass(Filter.LowPass(sweep, 2800f), 2800f), 0f);
        var ring = new Adsr(0.005f, 0.2f, 0.4f, 0.2f);
        foreach (var (note, level) in new[] { ("E5", 0.6f), ("G#5", 0.5f), ("B5", 0.5f), ("E6", 0.7f) })
            Mixdown.Place(output, Synth.Note(Waveform.Triangle, note, 0.12f, ring), 0.25f, level);
        return Finish(Filter.Echo(output, 0.09f, 0.2f, 0.15f), maxSeconds: 0.9f);
    }

    // Air and a low hum rising, opening on a shimmering major seventh: a new item.
    public static float[] NewItems()
    {
        // Length of the build-up and also the start of the chord and bell, so changing it moves
        // the whole climax together.
        const float rise = 0.42f;
        var output = Mixdown.Silence(1.15f);
        // The cutoff rises exponentially, so it climbs evenly in octaves: 200 Hz at the start,
        // about 1095 halfway and 6000 at the end.
        var riser = Filter.LowPass(Synth.Noise(rise, 0.5f, seed: 101), t => 200f * MathF.Pow(30f, t / rise));
        // Shapes riser in place, so it must run before the Place below. The attack fills 90% of
        // the rise and the release the rest, so the noise peaks just before the chord.
        Synth.ApplyEnvelope(riser, new Adsr(rise * 0.9f, 0f, 1f, rise * 0.1f), rise * 0.9f);
        Mixdown.Place(output, riser, 0f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 180f, 720f, rise, 0.4f), new Adsr(rise * 0.8f, 0f, 1f, rise * 0.2f), rise * 0.8f), 0f);
        var shimmer = new Adsr(0.01f, 0.5f, 0f, 0.1f);
        // The chord is converted to hertz so that each note can be detuned by a plain factor
        // below.
        foreach (var hz in Pitch.MidiToHz(Pitch.Chord("D6", ChordKind.Major7)))
        {
            Mixdown.Place(output, Synth.Note(Waveform.Sine, hz, 0f, shimmer, 0.4f), rise);
            // The second sine is 0.4% sharp, so each pair beats slowly: D6, near 1175 Hz, pulses
            // about 4.7 times a second, and higher notes faster.
            Mixdown.Place(output, Synth.Note(Waveform.Sine, hz * 1.004f, 0f, shimmer, 0.3f), rise);
        }
        Mixdown.Place(output, Bell(Pitch.Hz("D7"), 0.4f), rise, 0.4f);
        return Finish(Filter.Echo(output, 0.12f, 0.25f, 0.2f), maxSeconds: 1.3f);
    }
}
