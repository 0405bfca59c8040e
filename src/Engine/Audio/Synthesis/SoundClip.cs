namespace Plumtail.Engine.Audio;

/// <summary>
/// A score as 16-bit samples. One thread renders it piece by piece while another may already play what is ready.
/// </summary>
public sealed class SoundClip
{
    private const int BlocksAtATime = 128;

    private readonly Synthesiser synthesiser;
    private readonly short[] samples;
    private volatile int readyFrames;

    public SoundClip(Score score)
    {
        synthesiser = new Synthesiser(score);
        Loops = score.Loops;
        LoopFrames = SoundFormat.Frames(score.Seconds);
        var blocks = (SoundFormat.Frames(Synthesiser.RingingSeconds(score)) / Synthesiser.BlockFrames) + 1;
        Frames = blocks * Synthesiser.BlockFrames;
        samples = new short[Frames * SoundFormat.Channels];
    }

    /// <summary>Whether the score was written to be repeated.</summary>
    public bool Loops { get; }

    /// <summary>The written length. The frames beyond it are the last notes ringing out.</summary>
    public int LoopFrames { get; }

    public int Frames { get; }

    public int ReadyFrames => readyFrames;

    public bool IsComplete => readyFrames == Frames;

    /// <summary>
    /// The sample heard <paramref name="frame"/> frames after the start. On a repeat the earlier passes ring on under the
    /// new one, just as if the score had been written out twice, so a loop has no seam.
    /// </summary>
    public float Sample(long frame, int channel, bool looping)
    {
        var sum = 0;
        var first = looping ? frame % LoopFrames : frame;
        for (var at = first; at <= frame && at < Frames; at += LoopFrames)
        {
            sum += samples[(at * SoundFormat.Channels) + channel];
        }

        return sum / (float)short.MaxValue;
    }

    /// <summary>Renders about a fifth of a second more.</summary>
    public void RenderMore()
    {
        Span<float> block = stackalloc float[Synthesiser.BlockFrames * SoundFormat.Channels];
        for (var count = 0; count < BlocksAtATime && !IsComplete; count++)
        {
            synthesiser.Render(block);
            var target = samples.AsSpan(readyFrames * SoundFormat.Channels, block.Length);
            for (var i = 0; i < block.Length; i++)
            {
                target[i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * short.MaxValue);
            }

            readyFrames += Synthesiser.BlockFrames;
        }
    }
}
