using System.Collections.Concurrent;

namespace Plumtail.Engine.Audio;

/// <summary>
/// The audio device that makes real sound. The game's thread only queues orders; the sound card's thread calls
/// <see cref="Read"/>, which synthesises just the samples asked for, so no clip is ever held in memory.
/// </summary>
/// <param name="log">Written to from other threads than the game's.</param>
public sealed class Mixer(AssetLibrary assets, ILineSink log) : IAudioDevice
{
    /// <summary>Above this a pile of sounds is squeezed rather than clipped. No single clip reaches it.</summary>
    public const float SoftLimit = 0.8f;

    /// <summary>Above this the whole mix is turned down for a moment. No single clip reaches it either.</summary>
    public const float PileLevel = 0.7f;

    private const int BlockSamples = SoundingNote.BlockFrames * SoundFormat.Channels;

    private static readonly float TurnDownStep = 1 - MathF.Exp(-1 / (0.0005f * SoundFormat.SampleRate));
    private static readonly float LetUpStep = 1 - MathF.Exp(-1 / (0.25f * SoundFormat.SampleRate));

    private readonly Task<IReadOnlyDictionary<string, Score>> scores = Task.Run(() => ScoreLibrary.Read(assets, log));
    private readonly ConcurrentQueue<Action> orders = new();
    private readonly List<Playback> playing = [];
    private readonly Reverb reverb = new();
    private readonly float[] block = new float[BlockSamples];
    private int blockPosition = BlockSamples;
    private int lastVoice;
    private float pileLoudness;
    private float pileGain = 1;

    /// <summary>Ends when the scores have been read. Until then the mixer is silent and orders wait.</summary>
    public Task Loading => scores;

    public int Play(string clip, float volume, bool loop)
    {
        var voice = Interlocked.Increment(ref lastVoice);
        orders.Enqueue(() => Start(voice, clip, volume, loop));
        return voice;
    }

    public void SetPaused(int voice, bool paused) => Order(voice, playback => playback.IsPaused = paused);

    public void SetVolume(int voice, float volume) => Order(voice, playback => playback.Volume = volume);

    public void Stop(int voice) => Order(voice, playback => playback.IsStopped = true);

    /// <summary>Fills <paramref name="samples"/> in the <see cref="SoundFormat"/>. One thread at a time may call it.</summary>
    public void Read(Span<float> samples)
    {
        while (scores.IsCompletedSuccessfully && orders.TryDequeue(out var order))
        {
            order();
        }

        foreach (ref var sample in samples)
        {
            if (blockPosition == BlockSamples)
            {
                MixBlock();
            }

            sample = Limit(block[blockPosition++]);
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - SoftLimit;
        var excess = MathF.Abs(sample) - SoftLimit;
        return excess <= 0 ? sample : MathF.CopySign(SoftLimit + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }

    private void Order(int voice, Action<Playback> change) => orders.Enqueue(() =>
    {
        if (playing.Find(playback => playback.Id == voice) is { } found)
        {
            change(found);
        }
    });

    private void Start(int voice, string clip, float volume, bool loop)
    {
        if (scores.Result.TryGetValue(clip, out var score))
        {
            playing.Add(new Playback(voice, score, volume, loop));
        }
        else
        {
            log.WriteLine($"{Log.ErrorPrefix}there is no sound '{clip}'");
        }
    }

    private void MixBlock()
    {
        Span<float> room = stackalloc float[SoundingNote.BlockFrames];
        Array.Clear(block);
        foreach (var playback in playing)
        {
            playback.AddTo(block, room);
        }

        playing.RemoveAll(static playback => playback.IsOver);
        reverb.Add(room, block);
        TurnDownPiles();
        blockPosition = 0;
    }

    // Several loud effects at once are turned down together, fast, and let up slowly, so that they keep their shape
    // instead of being squashed wave by wave. The soft limit then only rounds the first moment of a sudden pile.
    private void TurnDownPiles()
    {
        for (var i = 0; i < BlockSamples; i += SoundFormat.Channels)
        {
            var peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            pileLoudness = MathF.Max(peak, pileLoudness - ((pileLoudness - peak) * LetUpStep));
            var wanted = pileLoudness > PileLevel ? PileLevel / pileLoudness : 1;
            pileGain = wanted < pileGain ? pileGain + ((wanted - pileGain) * TurnDownStep) : wanted;
            block[i] *= pileGain;
            block[i + 1] *= pileGain;
        }
    }
}
