namespace Ringroad.Engine.Audio;

/// <summary>
/// One note of a streamed score: when it starts in the pass, how long it rings, its oscillators
/// (sine or triangle), envelope, optional one-pole low-pass and level, and whether it feeds the echo.
/// </summary>
internal sealed record ScoreNote(
    int Start,
    int Length,
    (Waveform Wave, float Hz, float Amplitude)[] Waves,
    Adsr Envelope,
    float Hold,
    float LowPassHz,
    float Gain,
    bool Echoed);
