/*
 * Plays one note in successive blocks, keeping its place between calls. Begin loads the note and
 * works out the envelope boundaries, filter coefficient and oscillator steps; AddTo then mixes the
 * next block into the bus until the note's length is reached and Active turns false. Begin or
 * CopyFrom has to come before Echoed or AddTo, which read the note. CopyFrom takes over another
 * voice's position, so both can continue from the same sample.
 */
namespace Ringroad.Engine.Audio;

/// <summary>
/// One sounding note of a <see cref="ScoreStream"/>, sample by sample: the same oscillators,
/// envelope and filter as the clip synthesis, so a streamed note sounds as a rendered one would.
/// </summary>
internal sealed class ScoreVoice
{
    private const int MaxWaves = 16;

    /// <summary>
    /// Slot w in these arrays belongs to the note's wave w. Sines use the first four arrays, other
    /// waves the last two.
    /// </summary>
    private readonly double[] _re = new double[MaxWaves];
    private readonly double[] _im = new double[MaxWaves];
    private readonly double[] _stepCos = new double[MaxWaves];
    private readonly double[] _stepSin = new double[MaxWaves];
    private readonly double[] _phase = new double[MaxWaves];
    private readonly double[] _increment = new double[MaxWaves];
    private ScoreNote _note = null!;
    private int _index;
    private int _gateEnd;
    private int _sustainStart;
    private float _gateSamples;
    private float _atGate;
    private float _filter;
    private float _coefficient;

    public bool Active { get; private set; }
    public bool Echoed => _note.Echoed;

    public void Begin(ScoreNote note)
    {
        // Checked before any field changes, so a rejected note leaves the voice as it was.
        if (note.Waves.Length > MaxWaves) throw new ArgumentException("Too many oscillators on one note.", nameof(note));
        _note = note;
        _index = 0;
        _filter = 0;
        Active = note.Length > 0;
        var env = note.Envelope;
        float gate = env.Gate(note.Hold);
        int rate = Synth.SampleRate;
        // Rounded up to the first whole sample at or past the gate: a gate at 100.3 samples gives
        // 101, while the release is still timed from 100.3.
        _gateEnd = (int)Math.Min(note.Length, Math.Ceiling(gate * (double)rate));
        // Capped at the gate end, so a note let go during attack or decay skips the sustain and
        // releases from the level reached.
        _sustainStart = (int)Math.Min(_gateEnd, Math.Ceiling((env.Attack + env.Decay) * (double)rate));
        _gateSamples = gate * rate;
        _atGate = env.Gated(gate);
        // One-pole low-pass coefficient, with the cutoff held under half the sample rate; 0
        // switches the filter off.
        _coefficient = note.LowPassHz > 0 ? 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(note.LowPassHz, 1f, rate * 0.49f) / rate) : 0;
        for (int w = 0; w < note.Waves.Length; w++)
        {
            var step = 2.0 * Math.PI * note.Waves[w].Hz / rate;
            (_stepSin[w], _stepCos[w]) = Math.SinCos(step);
            _re[w] = 1.0;
            _im[w] = 0.0;
            _phase[w] = 0.0;
            _increment[w] = (double)note.Waves[w].Hz / rate;
        }
    }

    /// <summary>
    /// Adds the note's next samples into <paramref name="bus"/> (using <paramref name="scratch"/>, as
    /// long), level and filter applied; the voice ends after its last sample.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> bus, Span<float> scratch)
    {
        var note = _note;
        // The last block may be shorter than the bus; samples beyond n stay untouched.
        int n = Math.Min(bus.Length, note.Length - _index);
        var s = scratch[..n];
        s.Clear();
        for (int w = 0; w < note.Waves.Length; w++)
        {
            var (wave, _, amplitude) = note.Waves[w];
            if (wave == Waveform.Sine)
            {
                double re = _re[w], im = _im[w], c = _stepCos[w], sn = _stepSin[w];
                for (int i = 0; i < s.Length; i++)
                {
                    s[i] += (float)(amplitude * im);
                    // Rotates (re, im) by one step. The new re waits in next because im still
                    // needs the old one.
                    double next = re * c - im * sn;
                    im = re * sn + im * c;
                    re = next;
                }
                _re[w] = re;
                _im[w] = im;
            }
            else
            {
                double phase = _phase[w], inc = _increment[w];
                for (int i = 0; i < s.Length; i++)
                {
                    s[i] += amplitude * Synth.Triangle(phase);
                    phase += inc;
                    // One subtraction is enough while the increment is below 1: 0.9 + 0.3 wraps to
                    // 0.2.
                    if (phase >= 1.0) phase -= 1.0;
                }
                _phase[w] = phase;
            }
        }
        float gain = note.Gain, y = _filter, a = _coefficient;
        for (int i = 0; i < s.Length; i++)
        {
            // The envelope comes before the filter, so the filter smooths level changes too.
            float v = s[i] * Level(_index + i);
            if (a > 0)
            {
                y += a * (v - y);
                v = y;
            }
            bus[i] += v * gain;
        }
        // Carried into the next block; restarting from zero would click at block edges.
        _filter = y;
        _index += n;
        if (_index >= note.Length) Active = false;
    }

    private float Level(int i)
    {
        var env = _note.Envelope;
        if (i < _sustainStart) return env.Gated(i / (float)Synth.SampleRate);
        if (i < _gateEnd) return env.Sustain;
        var x = (i - _gateSamples) / (env.Release * Synth.SampleRate);
        // Squared below, so halfway through the release the level is a quarter of the gate level.
        // The Release test also catches the 0/0 case, where x is NaN.
        var fall = x >= 1f || env.Release <= 0f ? 0f : 1f - x;
        return _atGate * fall * fall;
    }

    /// <summary>
    /// Copies array contents, so the two voices then advance independently; only the note object is
    /// shared.
    /// </summary>
    public void CopyFrom(ScoreVoice other)
    {
        _note = other._note;
        _index = other._index;
        _gateEnd = other._gateEnd;
        _sustainStart = other._sustainStart;
        _gateSamples = other._gateSamples;
        _atGate = other._atGate;
        _filter = other._filter;
        _coefficient = other._coefficient;
        Active = other.Active;
        other._re.CopyTo(_re, 0);
        other._im.CopyTo(_im, 0);
        other._stepCos.CopyTo(_stepCos, 0);
        other._stepSin.CopyTo(_stepSin, 0);
        other._phase.CopyTo(_phase, 0);
        other._increment.CopyTo(_increment, 0);
    }
}
