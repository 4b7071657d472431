namespace Ringroad.Engine.Audio;

/// <summary>
/// The background loop: eight bars at 90 BPM (21.3 s) of Cmaj7 – Am7 – Fmaj7 – G6 on soft detuned
/// sine pads, a triangle bass and a slow sine melody with echo. It is streamed, synthesised a buffer
/// at a time as it plays (a whole loop would be 3.8 MB): the stream starts with a pass already run, so
/// tails from the last bar ring into the first and the loop point has no seam.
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

    private static readonly float[] RoomCombs = [0.0297f, 0.0371f, 0.0411f, 0.0437f];

    /// <summary>The loop ready to stream: its notes, the melody's echo and the room, levelled to <see cref="PeakDb"/>.</summary>
    public static SoundStreamSource Prepare() => new ScoreSource(CreateStream(), PeakDb);

    /// <summary>A cold stream of the score (nothing ringing yet, unlevelled).</summary>
    internal static ScoreStream CreateStream()
    {
        var length = Synth.SampleCount(LengthSeconds);
        var notes = new List<ScoreNote>();
        var chordSeconds = Bars / Progression.Length * BeatsPerBar * Beat;
        for (var c = 0; c < Progression.Length; c++)
        {
            var (bass, pad) = Progression[c];
            var chordStart = c * chordSeconds;
            notes.Add(PadChord(length, pad, chordSeconds, chordStart));
            for (var bar = 0; bar * BeatsPerBar * Beat < chordSeconds; bar++)
                AddBassBar(notes, length, bass, chordStart + bar * BeatsPerBar * Beat);
        }
        foreach (var (bar, beat, noteLength, note) in Melody)
            notes.Add(MelodyNote(length, note, noteLength * Beat, (bar * BeatsPerBar + beat) * Beat));

        var echo = (Synth.SampleCount(0.75f * Beat), 0.35f, 0.5f, 0.3f);
        var room = (RoomCombs.Select(s => Math.Max(1, Synth.SampleCount(s * 1.4f))).ToArray(), 0.6f, 0.4f, 0.15f);
        return new ScoreStream([.. notes], length, echo, room);
    }

    // Root, root, fifth: a gentle walk, not a pulse.
    private static void AddBassBar(List<ScoreNote> notes, int length, int root, float barStart)
    {
        notes.Add(BassNote(length, root, 1.4f * Beat, barStart, 0.3f));
        notes.Add(BassNote(length, root, 0.6f * Beat, barStart + 2f * Beat, 0.22f));
        notes.Add(BassNote(length, root + 7, 0.6f * Beat, barStart + 3f * Beat, 0.22f));
    }

    // The notes of a chord share one envelope and filter, so they are shaped together. Two sines a
    // few cents apart beat slowly against each other: warmth without a filter sweep.
    private static ScoreNote PadChord(int length, int[] midi, float chordSeconds, float at)
    {
        var hold = chordSeconds - 0.4f;
        var waves = midi.SelectMany(m =>
        {
            var hz = Pitch.MidiToHz(m);
            return new[] { (Waveform.Sine, hz * 0.998f, 0.5f), (Waveform.Sine, hz * 1.002f, 0.5f), (Waveform.Triangle, hz, 0.25f) };
        }).ToArray();
        return Note(length, at, waves, PadEnvelope, hold, 1400f, 0.09f, echoed: false);
    }

    private static ScoreNote BassNote(int length, int midi, float hold, float at, float gain)
    {
        var hz = Pitch.MidiToHz(midi);
        return Note(length, at, [(Waveform.Triangle, hz, 0.7f), (Waveform.Sine, hz, 0.5f)], BassEnvelope, hold, 700f, gain, echoed: false);
    }

    private static ScoreNote MelodyNote(int length, int midi, float noteSeconds, float at)
    {
        var hz = Pitch.MidiToHz(midi);
        return Note(length, at, [(Waveform.Sine, hz, 1f), (Waveform.Triangle, hz * 2f, 0.08f)], MelodyEnvelope, noteSeconds * 0.85f, 0f, 0.16f, echoed: true);
    }

    private static ScoreNote Note(int length, float at, (Waveform, float, float)[] waves, Adsr envelope, float hold, float lowPass, float gain, bool echoed) =>
        new(Synth.SampleCount(Math.Max(0f, at)) % length, Synth.SampleCount(envelope.Duration(hold)), waves, envelope, hold, lowPass, gain, echoed);
}
