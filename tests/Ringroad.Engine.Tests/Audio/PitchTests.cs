/*
 * Checks how Pitch turns note names into MIDI numbers, MIDI numbers into frequencies, and a root
 * with a chord kind into a list of notes.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

public class PitchTests
{
    /// <summary>
    /// Middle C is C4 = 60, and accidentals shift the number without changing the octave: Cb4 is 60
    /// - 1 = 59, although it sounds as B3.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("c5", 72)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("E#4", 65)]
    [InlineData("Cb4", 59)]
    [InlineData("C##4", 62)]
    [InlineData("C-1", 0)]
    [InlineData("G9", 127)]
    public void NoteNamesMapToMidiNumbers(string name, int midi) => Assert.Equal(midi, Pitch.NameToMidi(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("#4")]
    [InlineData("C#x")]
    [InlineData(" ")]
    public void MalformedNamesAreRejected(string name) =>
        Assert.ThrowsAny<ArgumentException>(() => Wrap(name));

    /// <summary>
    /// FormatException does not derive from ArgumentException, so it is rewrapped here to let one
    /// assertion accept either kind of rejection.
    /// </summary>
    private static void Wrap(string name)
    {
        try
        {
            Pitch.NameToMidi(name);
        }
        catch (FormatException e)
        {
            throw new ArgumentException(e.Message, e);
        }
    }

    [Theory]
    [InlineData(69, 440f)]
    [InlineData(81, 880f)]
    [InlineData(57, 220f)]
    [InlineData(60, 261.6256f)]
    public void MidiNumbersMapToEqualTemperedHz(int midi, float hz) => Assert.Equal(hz, Pitch.MidiToHz(midi), tolerance: 1e-2f);

    /// <summary>
    /// Each inversion moves the lowest note up an octave: 60, 64, 67 inverted twice turns 60 into
    /// 72 and 64 into 76, giving 67, 72, 76.
    /// </summary>
    [Theory]
    [InlineData(60, ChordKind.Major, 0, new[] { 60, 64, 67 })]
    [InlineData(57, ChordKind.Minor7, 0, new[] { 57, 60, 64, 67 })]
    [InlineData(60, ChordKind.Major7, 1, new[] { 64, 67, 71, 72 })]
    [InlineData(60, ChordKind.Major, 2, new[] { 67, 72, 76 })]
    [InlineData(62, ChordKind.Sus4, 0, new[] { 62, 67, 69 })]
    public void ChordsStackIntervalsAndInvert(int root, ChordKind kind, int inversion, int[] expected) =>
        Assert.Equal(expected, Pitch.Chord(root, kind, inversion));
}
