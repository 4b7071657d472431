namespace Ringroad.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>Random levels held for one period: at the sample rate or above it is white noise.</summary>
    Noise,
}
