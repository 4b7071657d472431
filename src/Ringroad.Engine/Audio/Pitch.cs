/*
 * Turns note names into MIDI numbers, MIDI numbers into equal-tempered frequencies, and chord
 * shapes into ascending MIDI notes. Methods that take a name parse it with NameToMidi and pass the
 * number to their numeric counterparts. No state changes between calls, and returned arrays are
 * newly allocated.
 */
namespace Ringroad.Engine.Audio;

/// <summary>Note names and MIDI numbers to Hz (A4 = MIDI 69 = 440 Hz, C4 = 60), and chord shapes.</summary>
public static class Pitch
{
    /// <summary>
    /// Indexed by letter - 'A'. Octaves turn over at C, so A and B sit 9 and 11 above it.
    /// </summary>
    private static readonly int[] LetterSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // A..G from C

    public static float MidiToHz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static float[] MidiToHz(IReadOnlyList<int> midi)
    {
        var hz = new float[midi.Count];
        for (var i = 0; i < hz.Length; i++)
            hz[i] = MidiToHz(midi[i]);
        return hz;
    }

    /// <summary>"C4", "f#3", "Bb2", "C-1": a letter, any number of '#' or 'b', then the octave.</summary>
    public static int NameToMidi(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        var letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G')
            throw new FormatException($"'{name}' is not a note name.");
        var semitone = LetterSemitones[letter - 'A'];
        var i = 1;
        // Only a lowercase 'b' flattens, though the letter itself may be either case: "Bb2" gives
        // 11 - 1, then 3 * 12 + 10 = 46.
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++)
            semitone += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"'{name}' has no octave number.");
        // Accidentals may cross the octave ("Cb4" is 59), and the result is not limited to 0..127.
        return (octave + 1) * 12 + semitone;
    }

    public static float Hz(string name) => MidiToHz(NameToMidi(name));

    /// <summary>MIDI notes of a chord on <paramref name="root"/>; each inversion lifts the lowest note an octave.</summary>
    public static int[] Chord(int root, ChordKind kind, int inversion = 0)
    {
        int[] shape = kind switch
        {
            ChordKind.Major => [0, 4, 7],
            ChordKind.Minor => [0, 3, 7],
            ChordKind.Major7 => [0, 4, 7, 11],
            ChordKind.Minor7 => [0, 3, 7, 10],
            ChordKind.Dominant7 => [0, 4, 7, 10],
            ChordKind.Sus2 => [0, 2, 7],
            ChordKind.Sus4 => [0, 5, 7],
            ChordKind.Add9 => [0, 4, 7, 14],
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        var notes = new int[shape.Length];
        for (var i = 0; i < shape.Length; i++)
            notes[i] = root + shape[i];
        for (var n = 0; n < inversion; n++)
        {
            // Sorting before each lift finds the new lowest note; otherwise a second inversion
            // would raise the same note twice. Major on 60 goes 60, 64, 67, then 64, 67, 72, then
            // 67, 72, 76. Zero or negative inversions skip the loop.
            Array.Sort(notes);
            notes[0] += 12;
        }
        Array.Sort(notes);
        return notes;
    }

    public static int[] Chord(string root, ChordKind kind, int inversion = 0) =>
        Chord(NameToMidi(root), kind, inversion);
}
