/*
 * Checks which sounds the effect and music managers start, pause and stop, using a device that
 * records voices and plays nothing. The constructor builds the app with that device and loads the
 * configuration and then the game data. Tests put a manager into a scene with Enter, which
 * replaces the scene before it, and flip the player's switches with SetMusic and SetEffects; these
 * helpers run a frame so that the change takes hold before the assertions.
 */
namespace Plumtail.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly RecordingAudioDevice device = new();
    private readonly MemorySink log = new();
    private readonly App app;

    public AudioManagerTests()
    {
        app = new App(new AppHost { Audio = device, LogSink = log });
        MyJsonConfigManager.Instance.InitData();
        MyGameDataManager.Instance.InitData();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_shipped_score_is_played_by_exactly_one_effect_or_track()
    {
        var effects = Enter(new EffectAudioManager());
        foreach (var type in Enum.GetValues<EffectAudioTypeEnum>())
        {
            effects.Play(type);
        }

        // These managers are not entered into a scene, so they start nothing and device.Started
        // holds just the effects. Their clips are read from the audio sources instead.
        Component[] music =
            [BackAudioManager.ForMergeScene(), BackAudioManager.ForDressUpScene(), BackAudioManager.ForMiniGameScene()];
        var tracks = music.SelectMany(manager => manager.Node.GetAll<AudioSource>()).Select(source => source.Clip);
        // Both sides are sorted but not made distinct, so a score that nobody plays and one that
        // is used twice both fail. The loop also plays Non, which has no clip and accounts for the
        // one expected error.
        Assert.Equal(ScoreLibrary.Read(app.Assets, log).Keys.Order(), device.Started.Concat(tracks).Order());
        Assert.Equal(["error: not found audio Non"], log.Errors);
    }

    [Fact]
    public void Effects_outlive_their_scene_and_restart_rather_than_pile_up()
    {
        var first = Enter(new EffectAudioManager());
        first.Play(EffectAudioTypeEnum.JiangLi);
        Enter(new EffectAudioManager());
        Assert.Single(device.Audible);

        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
        // Two voices were started but one is audible: the second manager stopped the sound begun
        // under the first before starting it again.
        Assert.Equal((2, 1), (device.Started.Count, device.Audible.Length));
    }

    [Fact]
    public void An_effect_asked_for_many_times_in_one_frame_is_started_once_unless_stopped_between()
    {
        var effects = Enter(new EffectAudioManager());
        // Six boxes landing in one frame give one voice, while a different effect in that frame
        // still gets its own.
        for (var box = 0; box < 6; box++)
        {
            effects.Play(EffectAudioTypeEnum.MaoXiangLuoDi);
        }

        effects.Play(EffectAudioTypeEnum.DaKaiMaoXiang);
        Assert.Equal(["effects/box-land", "effects/box-open"], device.Started);

        // A new frame lifts the limit. Box-land then restarts as a later voice, which is why it
        // now follows box-open in the list.
        app.RunFrame();
        effects.Play(EffectAudioTypeEnum.MaoXiangLuoDi);
        Assert.Equal(["effects/box-open", "effects/box-land"], device.Audible);

        effects.Play(EffectAudioTypeEnum.DaKaiMaoXiang);
        // Stop also forgets that the effect was started in this frame; without that, the Play
        // after it would be dropped and box-open would be silent.
        effects.Stop(EffectAudioTypeEnum.DaKaiMaoXiang);
        effects.Play(EffectAudioTypeEnum.DaKaiMaoXiang);
        Assert.Equal(["effects/box-land", "effects/box-open"], device.Audible);
    }

    [Fact]
    public void A_button_plays_the_sound_it_was_given()
    {
        Enter(new EffectAudioManager());
        var button = new Button();
        button.Node.Add(new ButtonAudioHelp(EffectAudioTypeEnum.AnNiuHuaQian));
        Enter(button).Click();
        Assert.Equal(["effects/coin"], device.Started);
    }

    [Fact]
    public void Switching_effects_off_silences_the_catnip_and_it_can_still_be_stopped()
    {
        var effects = Enter(new EffectAudioManager());
        effects.Play(EffectAudioTypeEnum.MaoBoHe);
        SetEffects(false);
        // An effect asked for while the switch is off is lost, not postponed: after switching on,
        // only the catnip is heard.
        effects.Play(EffectAudioTypeEnum.AnNiu);
        Assert.Empty(device.Audible);
        SetEffects(true);
        Assert.Equal(["effects/catnip"], device.Audible);

        SetEffects(false);
        // Stopping a paused voice must end it, or the catnip would come back with the switch.
        effects.Stop(EffectAudioTypeEnum.MaoBoHe);
        SetEffects(true);
        Assert.Empty(device.Audible);
    }

    [Fact]
    public void The_music_switch_and_minimising_pause_the_track_and_the_same_one_goes_on()
    {
        var music = Enter(BackAudioManager.ForMergeScene());
        app.Pause();
        Assert.Empty(device.Audible);
        app.Resume();
        Assert.Single(device.Audible);

        SetMusic(false);
        // With the music off, neither resuming the app nor asking for the background track may
        // bring sound back.
        app.Pause();
        app.Resume();
        music.TryPlayBGAudio(isReset: false);
        Assert.Empty(device.Audible);
        SetMusic(true);
        // One entry in Started proves that the track was resumed, not started afresh.
        Assert.Equal(Assert.Single(device.Started), Assert.Single(device.Audible));
    }

    [Fact]
    public void A_scene_entered_with_the_music_off_starts_a_track_when_it_is_switched_on()
    {
        SetMusic(false);
        Enter(BackAudioManager.ForMiniGameScene());
        // Started is checked instead of Audible, so a track begun and paused at once would fail.
        Assert.Empty(device.Started);
        SetMusic(true);
        Assert.Single(device.Audible);
    }

    [Fact]
    public void One_track_is_heard_at_a_time_and_none_after_its_scene()
    {
        var music = Enter(BackAudioManager.ForDressUpScene());
        music.PlayOtherAudio(0);
        music.PlayOtherAudio(1);
        Assert.Equal(["music/lottery-starlight"], device.Audible);
        for (var reset = 0; reset < 20; reset++)
        {
            music.TryPlayBGAudio(isReset: true);
        }

        Assert.StartsWith("music/boutique", Assert.Single(device.Audible));
        // The two other tracks and the resets together may start just three different clips.
        Assert.Equal(3, device.Started.Distinct().Count());

        Enter(new Node());
        Assert.Empty(device.Audible);
        // The music manager gives up its Instance with its scene, whereas the effects manager can
        // still be reached from the next one.
        Assert.Null(BackAudioManager.Instance);
    }

    /// <summary>
    /// The frame after Load lets the new scene take over, so the content is live when it is
    /// returned.
    /// </summary>
    private T Enter<T>(T content) where T : IHasNode
    {
        app.Scenes.RegisterScene("Test", root => root.AddChild(content));
        app.Scenes.Load("Test");
        app.RunFrame();
        return content;
    }

    private void SetMusic(bool isOn)
    {
        MyGameDataManager.Instance.SetAudioBG(isOn);
        app.RunFrame();
    }

    private void SetEffects(bool isOn)
    {
        MyGameDataManager.Instance.SetAudioEffect(isOn);
        app.RunFrame();
    }
}
