namespace Ringroad.Engine.Audio;

/// <summary>
/// The background loop: eight bars at 90 BPM (21.3 s) of Cmaj7 – Am7 – Fmaj7 – G6 on soft detuned
/// sine pads, a triangle bass and a slow sine melody with echo. Every part is placed with wrap-round
/// and the echo and room run as loops, so tails from the last bar ring into the first and the loop
/// point has no seam.
/// </summary>
internal static class BackgroundMusic
{
    public const float Bpm = 90f;
    public const int Bars = 8;
    public const float PeakDb = -12f;

    private const float Beat = 60f / Bpm;
    private const int BeatsPerBar = 4;

    private static readonly Adsr PadEnvelope = new(0.9f, 0.6f, 0.8f, 1.4f);
    private static readonly Adsr BassEnvelope = new(0.015f, 0.5f, 0.5f, 0.25f);
    private static readonly Adsr MelodyEnvelope = new(0.04f, 0.35f, 0.55f, 0.45f);

    // Pad voicings keep E on top of every chord: the common tone is what makes it calm on repeat.
    private static readonly (int Bass, int[] Pad)[] Progression =
    [
        (48, [52, 55, 59, 64]), // Cmaj7 over C
        (45, [52, 55, 60, 64]), // Am7 over A
        (41, [53, 57, 60, 64]), // Fmaj7 over F
        (43, [55, 59, 62, 64]), // G6 over G
    ];

    // (bar, beat, length in beats, MIDI note): C major pentatonic, with B over the G chord.
    private static readonly (int Bar, float Beat, float Length, int Note)[] Melody =
    [
        (0, 0f, 1f, 67), (0, 1f, 1f, 76), (0, 2f, 2f, 74),
        (1, 0f, 1.5f, 72), (1, 1.5f, 0.5f, 74), (1, 2f, 2f, 76),
        (2, 0f, 1f, 72), (2, 1f, 1f, 76), (2, 2f, 2f, 79),
        (3, 0f, 3f, 76),
        (4, 0f, 1f, 69), (4, 1f, 1f, 72), (4, 2f, 2f, 76),
        (5, 0f, 1.5f, 74), (5, 1.5f, 0.5f, 72), (5, 2f, 2f, 69),
        (6, 0f, 1f, 71), (6, 1f, 1f, 74), (6, 2f, 2f, 79),
        (7, 0f, 2.5f, 74),
    ];

    public static float LengthSeconds => Bars * BeatsPerBar * Beat;

    public static float[] Synthesise()
    {
        var loop = new float[Synth.SampleCount(LengthSeconds)];
        var chordSeconds = Bars / Progression.Length * BeatsPerBar * Beat;
        // One scratch buffer serves every note: big temporaries are what made this slow.
        var scratch = new float[Synth.SampleCount(PadEnvelope.Duration(chordSeconds))];
        for (var c = 0; c < Progression.Length; c++)
        {
            var (bass, pad) = Progression[c];
            var chordStart = c * chordSeconds;
            Mixdown.PlaceLooped(loop, PadChord(scratch, pad, chordSeconds), chordStart, 0.09f);
            for (var bar = 0; bar * BeatsPerBar * Beat < chordSeconds; bar++)
                PlaceBassBar(loop, scratch, bass, chordStart + bar * BeatsPerBar * Beat);
        }

        var melody = new float[loop.Length];
        foreach (var (bar, beat, length, note) in Melody)
            Mixdown.PlaceLooped(melody, MelodyNote(scratch, note, length * Beat), (bar * BeatsPerBar + beat) * Beat, 0.16f);
        Filter.EchoLooped(melody, 0.75f * Beat, 0.35f, 0.3f, damping: 0.5f);
        for (var i = 0; i < loop.Length; i++)
            loop[i] += melody[i];

        Filter.Reverb(loop, size: 1.4f, decay: 0.6f, wet: 0.15f, looped: true);
        return Mixdown.NormalizeDb(loop, PeakDb);
    }

    // Root, root, fifth: a gentle walk, not a pulse.
    private static void PlaceBassBar(float[] loop, float[] scratch, int root, float barStart)
    {
        Mixdown.PlaceLooped(loop, BassNote(scratch, root, 1.4f * Beat), barStart, 0.3f);
        Mixdown.PlaceLooped(loop, BassNote(scratch, root, 0.6f * Beat), barStart + 2f * Beat, 0.22f);
        Mixdown.PlaceLooped(loop, BassNote(scratch, root + 7, 0.6f * Beat), barStart + 3f * Beat, 0.22f);
    }

    // The notes of a chord share one envelope and filter, so they are shaped together.
    private static Span<float> PadChord(float[] scratch, int[] notes, float chordSeconds)
    {
        var hold = chordSeconds - 0.4f;
        var chord = Begin(scratch, PadEnvelope.Duration(hold));
        foreach (var midi in notes)
        {
            var hz = Pitch.MidiToHz(midi);
            // Two sines a few cents apart beat slowly against each other: warmth without a filter sweep.
            Synth.AddWave(chord, Waveform.Sine, hz * 0.998f, hz * 0.998f, 0.5f);
            Synth.AddWave(chord, Waveform.Sine, hz * 1.002f, hz * 1.002f, 0.5f);
            Synth.AddWave(chord, Waveform.Triangle, hz, hz, 0.25f);
        }
        Synth.ApplyEnvelope(chord, PadEnvelope, hold);
        Filter.LowPass(chord, 1400f);
        return chord;
    }

    private static Span<float> BassNote(float[] scratch, int midi, float hold)
    {
        var hz = Pitch.MidiToHz(midi);
        var note = Begin(scratch, BassEnvelope.Duration(hold));
        Synth.AddWave(note, Waveform.Triangle, hz, hz, 0.7f);
        Synth.AddWave(note, Waveform.Sine, hz, hz, 0.5f);
        Synth.ApplyEnvelope(note, BassEnvelope, hold);
        Filter.LowPass(note, 700f);
        return note;
    }

    private static Span<float> MelodyNote(float[] scratch, int midi, float length)
    {
        var hold = length * 0.85f;
        var hz = Pitch.MidiToHz(midi);
        var note = Begin(scratch, MelodyEnvelope.Duration(hold));
        Synth.AddWave(note, Waveform.Sine, hz, hz);
        Synth.AddWave(note, Waveform.Triangle, hz * 2f, hz * 2f, 0.08f);
        Synth.ApplyEnvelope(note, MelodyEnvelope, hold);
        return note;
    }

    private static Span<float> Begin(float[] scratch, float seconds)
    {
        var note = scratch.AsSpan(0, Math.Min(scratch.Length, Synth.SampleCount(seconds)));
        note.Clear();
        return note;
    }
}
