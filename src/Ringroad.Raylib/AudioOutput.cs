using Raylib_cs;
using Ringroad.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The mixer's mono float stream played through raylib. With no sound device (a CI display, a
/// muted container) there is no output and the game runs silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    public const int FramesPerBuffer = 2048;

    private readonly AudioMixer _mixer;
    private readonly AudioStream _stream;
    private readonly float[] _buffer = new float[FramesPerBuffer];

    private AudioOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        RL.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = RL.LoadAudioStream((uint)mixer.SampleRate, 32, 1);
        Pump();
        RL.PlayAudioStream(_stream);
    }

    /// <summary>Opens the default device, or returns null (after one info line on stderr) when there is none.</summary>
    public static AudioOutput? Open(AudioMixer mixer)
    {
        AlsaErrors.Silence();
        // raylib warns when there is no device; the line below says it once, as information.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.InitAudioDevice();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!RL.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("[info] no sound device: running silent");
            return null;
        }
        return new AudioOutput(mixer);
    }

    /// <summary>Refills whichever stream buffers have been played.</summary>
    public void Pump()
    {
        for (int i = 0; i < 2 && RL.IsAudioStreamProcessed(_stream); i++)
        {
            _mixer.Mix(_buffer);
            fixed (float* p = _buffer) RL.UpdateAudioStream(_stream, p, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        RL.StopAudioStream(_stream);
        RL.UnloadAudioStream(_stream);
        RL.CloseAudioDevice();
    }
}
