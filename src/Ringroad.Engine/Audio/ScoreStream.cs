using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Audio;

/// <summary>
/// Plays a looping score a buffer at a time: notes start as the pass reaches them (a note still
/// ringing at the end of a pass rings on into the next), the echoed notes run through a damped
/// feedback delay, and everything through a small room of four damped combs, as the whole-clip
/// filters would. Only the delay lines are kept, never the pass.
/// </summary>
internal sealed class ScoreStream : SoundStream
{
    private const int MaxVoices = 24;
    private const int Block = 1024;

    private readonly ScoreNote[] _notes;
    private readonly int _length;
    private readonly ScoreVoice[] _voices;
    private readonly Delay _echo;
    private readonly float _echoWet;
    private readonly Delay[] _room;
    private readonly float _roomWet;
    private readonly float[] _dry = new float[Block];
    private readonly float[] _echoed = new float[Block];
    private readonly float[] _scratch = new float[Block];
    private int _time;
    private int _next;

    /// <summary>The gain every sample is multiplied by on the way out.</summary>
    public float Gain { get; set; } = 1f;

    public ScoreStream(ScoreNote[] notes, int length, (int Delay, float Feedback, float Damping, float Wet) echo,
        (int[] Delays, float Feedback, float Damping, float Wet) room)
    {
        _notes = notes.OrderBy(n => n.Start).ToArray();
        _length = length;
        _voices = new ScoreVoice[MaxVoices];
        for (int i = 0; i < _voices.Length; i++) _voices[i] = new ScoreVoice();
        _echo = new Delay(echo.Delay, echo.Feedback, echo.Damping);
        _echoWet = echo.Wet;
        _room = room.Delays.Select(d => new Delay(d, room.Feedback, room.Damping)).ToArray();
        _roomWet = room.Wet;
    }

    private ScoreStream(ScoreStream from)
    {
        _notes = from._notes;
        _length = from._length;
        _voices = new ScoreVoice[MaxVoices];
        for (int i = 0; i < _voices.Length; i++)
        {
            _voices[i] = new ScoreVoice();
            if (from._voices[i].Active) _voices[i].CopyFrom(from._voices[i]);
        }
        _echo = from._echo.Copy();
        _echoWet = from._echoWet;
        _room = from._room.Select(d => d.Copy()).ToArray();
        _roomWet = from._roomWet;
        _time = from._time;
        _next = from._next;
        Gain = from.Gain;
    }

    public int Length => _length;

    /// <summary>A stream in exactly this state, to run on independently.</summary>
    public ScoreStream Copy() => new(this);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Read(Span<float> destination)
    {
        while (!destination.IsEmpty)
        {
            while (_next < _notes.Length && _notes[_next].Start <= _time) StartNote(_notes[_next++]);
            // A block runs to the next note's start or the end of the pass, whichever is first.
            int until = _next < _notes.Length ? _notes[_next].Start : _length;
            int n = Math.Min(Math.Min(destination.Length, until - _time), Block);
            RenderBlock(destination[..n]);
            destination = destination[n..];
            _time += n;
            if (_time >= _length)
            {
                _time = 0;
                _next = 0;
            }
        }
    }

    private void RenderBlock(Span<float> output)
    {
        var dry = _dry.AsSpan(0, output.Length);
        var echoed = _echoed.AsSpan(0, output.Length);
        dry.Clear();
        echoed.Clear();
        foreach (var voice in _voices)
            if (voice.Active) voice.AddTo(voice.Echoed ? echoed : dry, _scratch);
        float roomScale = _roomWet / _room.Length;
        for (int i = 0; i < output.Length; i++)
        {
            float total = dry[i] + echoed[i] + _echoWet * _echo.Step(echoed[i]);
            float room = 0;
            foreach (var comb in _room) room += comb.Step(total);
            output[i] = (total + roomScale * room) * Gain;
        }
    }

    private void StartNote(ScoreNote note)
    {
        foreach (var voice in _voices)
        {
            if (voice.Active) continue;
            voice.Begin(note);
            return;
        }
        throw new InvalidOperationException("The score plays more notes at once than a stream holds.");
    }

    /// <summary>out[n] = damp(in[n − d] + feedback · out[n − d]): the comb of the whole-clip echo and room, one sample at a time.</summary>
    private sealed class Delay
    {
        private readonly float[] _in;
        private readonly float[] _out;
        private readonly float _feedback;
        private readonly float _a;
        private float _state;
        private int _at;

        public Delay(int delay, float feedback, float damping)
        {
            _in = new float[Math.Max(1, delay)];
            _out = new float[_in.Length];
            _feedback = Math.Clamp(feedback, 0f, 0.95f);
            _a = 1f - Math.Clamp(damping, 0f, 0.95f);
        }

        private Delay(Delay from)
        {
            _in = (float[])from._in.Clone();
            _out = (float[])from._out.Clone();
            _feedback = from._feedback;
            _a = from._a;
            _state = from._state;
            _at = from._at;
        }

        public Delay Copy() => new(this);

        public float Step(float input)
        {
            _state += _a * (_in[_at] + _feedback * _out[_at] - _state);
            _in[_at] = input;
            _out[_at] = _state;
            if (++_at == _in.Length) _at = 0;
            return _state;
        }
    }
}

/// <summary>
/// A score ready to stream: run once through a whole pass so every tail that crosses the loop point
/// is already ringing, levelled from the loudest sample of the next pass, and copied for each voice.
/// </summary>
internal sealed class ScoreSource : SoundStreamSource
{
    private readonly ScoreStream _start;

    public ScoreSource(ScoreStream cold, float peakDb)
    {
        cold.Skip(cold.Length);
        _start = cold.Copy();
        var buffer = new float[4096];
        float peak = 0;
        for (int done = 0; done < cold.Length; done += buffer.Length)
        {
            var part = buffer.AsSpan(0, Math.Min(buffer.Length, cold.Length - done));
            cold.Read(part);
            peak = Math.Max(peak, Mixdown.Peak(part));
        }
        _start.Gain = peak > 0 ? Mixdown.DbToGain(peakDb) / peak : 1f;
    }

    public override int LengthSamples => _start.Length;

    public override SoundStream Open() => _start.Copy();
}
