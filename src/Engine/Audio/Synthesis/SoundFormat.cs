namespace Plumtail.Engine.Audio;

/// <summary>The one sample format of the game: interleaved stereo at 44100 frames a second.</summary>
public static class SoundFormat
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
