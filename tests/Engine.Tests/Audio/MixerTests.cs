/*
 * Plays a one-note score through a mixer and judges the samples it gives, with no wall-clock time
 * involved. Each Listen pulls samples and so moves the sounds on, which makes the order of calls
 * in a test its timeline. The constructor has to write the files before it loads the mixer, which
 * reads them then. xUnit builds the class anew for each test, so no sound carries over.
 */
namespace Plumtail.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TemporaryFolder assets = new();
    private readonly MemorySink log = new();
    private readonly Mixer mixer;

    public MixerTests()
    {
        assets.Write("audio/patches.txt", "patch sine\ntone 1 1 0\nattack 0.02\nrelease 0.2");
        // At tempo 240 a beat is 0.25 s, so this single note fills its four-beat bar and lasts 1
        // s, plus the patch's 0.2 s release.
        assets.Write("audio/hum.score", "tempo 240\nvoice v sine level 0.5\nv A3");
        assets.Write("audio/broken.score", "tempo fast");
        mixer = new Mixer(new AssetLibrary(assets.Root), log).Loaded();
    }

    public void Dispose() => assets.Dispose();

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        mixer.Play("hum", 1, loop: false);
        var left = mixer.Listen(1).Where((_, index) => index % 2 == 0).ToArray();
        // Each upward crossing of zero is one cycle, and A3 is 220 Hz; one more or less allows for
        // where the second cuts the wave.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 219, 221);
    }

    [Fact]
    public void Looping_pausing_and_stopping_in_the_middle_of_a_note_never_click()
    {
        var voice = mixer.Play("hum", 1, loop: true);
        List<float> heard = [.. mixer.Listen(2.501)];
        // 2.501 s is midway through the third round, so the pause below cuts into a sounding note.
        Assert.True(heard[^1000..].Max() > 0.2);
        foreach (var paused in new[] { true, false })
        {
            mixer.SetPaused(voice, paused);
            heard.AddRange(mixer.Listen(0.203));
        }

        mixer.Stop(voice);
        heard.AddRange(mixer.Listen(0.1));
        Assert.InRange(heard.ToArray().SharpestCorner(), 0, 0.002);
        Assert.InRange(mixer.Listen(1).Peak(), 0, 1e-6);
    }

    [Fact]
    public void A_paused_clip_is_silent_and_keeps_its_place()
    {
        var voice = mixer.Play("hum", 1, loop: false);
        mixer.Listen(0.5);
        mixer.SetPaused(voice, true);
        mixer.Listen(0.1);
        Assert.InRange(mixer.Listen(2).Peak(), 0, 1e-6);
        mixer.SetPaused(voice, false);
        // Half of the 1 s note and its release are left, 0.7 s in all. Had time run on during the
        // pause, nothing would sound here.
        Assert.True(mixer.Listen(0.7).Peak() > 0.2);
        Assert.InRange(mixer.Listen(0.5).Peak(), 0, 1e-6);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_whole_and_a_lone_sound_after_it_is_not()
    {
        for (var i = 0; i < 10; i++)
        {
            mixer.Play("hum", 1, loop: false);
        }

        var pile = mixer.Listen(0.2);
        Assert.InRange(pile.Peak(), Mixer.PileLevel, 1);
        Assert.InRange(pile[SoundFormat.Frames(0.1)..].Peak(), Mixer.PileLevel * 0.9, Mixer.PileLevel * 1.02);

        var fresh = new Mixer(new AssetLibrary(assets.Root), log).Loaded();
        fresh.Play("hum", 1, loop: false);
        // Outlasts what is left of the pile, so that only the level it was turned down to could
        // make the two mixers differ.
        mixer.Listen(2);
        mixer.Play("hum", 1, loop: false);
        Assert.Equal(fresh.Listen(0.2).Peak(), mixer.Listen(0.2).Peak(), 0.001);
    }

    [Fact]
    public void A_broken_score_is_reported_and_plays_as_silence()
    {
        mixer.Play("broken", 1, loop: true);
        Assert.InRange(mixer.Listen(0.1).Peak(), 0, 1e-6);
        Assert.Collection(
            log.Errors,
            line => Assert.Contains("audio/broken.score:1:", line),
            line => Assert.Contains("no sound 'broken'", line));
    }
}
