/*
 * Renders the shipped scores and holds them to limits of length, loudness and peak. The scores are
 * read once into a static field, which names the theories' cases and tells how long each clip
 * lasts, while each case plays in a mixer of its own.
 */
namespace Plumtail.Engine.Tests;

public class ShippedSoundTests
{
    private const double LoudestMusic = -20;

    private static readonly IReadOnlyDictionary<string, Score> Scores = ScoreLibrary.Read(AssetLibrary.Shipped, new MemorySink());

    public static TheoryData<string> Clips(string folder) => [.. Scores.Keys.Where(clip => clip.StartsWith(folder))];

    [Fact]
    public void Every_score_reads_without_a_mistake()
    {
        var log = new MemorySink();
        Assert.NotEmpty(ScoreLibrary.Read(AssetLibrary.Shipped, log));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(Clips), "music/")]
    public void A_track_is_long_and_quiet_and_goes_round_without_a_gap_or_a_click(string clip)
    {
        var seconds = Scores[clip].Seconds;
        Assert.InRange(seconds, 45, 180);
        var mixer = Playing(clip, loop: true);
        // Stops 2 ms short of the end, so that the seam and what follows it straddle the point
        // where the track starts over.
        var body = mixer.Listen(seconds - 0.002);
        var seam = mixer.Listen(0.002);
        var again = mixer.Listen(1);

        Assert.InRange(body.Loudness(), LoudestMusic - 5, LoudestMusic);
        // The last chunk is shorter than a second and is left out. The lower limit on each
        // second's peak is what finds a gap.
        Assert.All(
            body.Chunk(SoundFormat.SampleRate * SoundFormat.Channels).SkipLast(1).Append(again),
            second => Assert.InRange(second.Peak(), 0.005, Mixer.PileLevel));
        // SharpestCorner looks back four samples, so the first four of the new round complete
        // every bend that spans the join.
        Assert.InRange(seam.Concat(again[..4]).ToArray().SharpestCorner(), 0, 0.01);
    }

    [Theory]
    [MemberData(nameof(Clips), "effects/")]
    public void An_effect_is_heard_over_the_music_does_not_clip_and_ends(string clip)
    {
        var mixer = Playing(clip, loop: false);
        var samples = mixer.Listen(Scores[clip].Seconds + 2.5);

        var isBackground = clip == "effects/catnip";
        // A background effect may be as quiet as -28 dB, the others no quieter than -20.
        Assert.InRange(samples.Loudness(), isBackground ? LoudestMusic - 8 : LoudestMusic, -10);
        Assert.InRange(samples.Peak(), 0.1, Mixer.PileLevel);
        Assert.InRange(mixer.Listen(0.1).Peak(), 0, 0.0005);
    }

    private static Mixer Playing(string clip, bool loop)
    {
        var mixer = new Mixer(AssetLibrary.Shipped, new MemorySink()).Loaded();
        mixer.Play(clip, 1, loop);
        return mixer;
    }
}
