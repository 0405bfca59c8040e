namespace Plumtail.Game.Platform;

/// <summary>A play scene's background music: one of its tracks at random, following the player's music switch.</summary>
public sealed partial class BackAudioManager : Component
{
    private readonly List<AudioSource> allAudioList;
    private readonly List<AudioSource> otherAudioList;
    private bool lastPlayBGState;
    private bool curState_t;
    private AudioSource? curPlayAudio;
    private bool isPlaying;

    /// <summary>Null in a scene without music.</summary>
    public static BackAudioManager? Instance => App.Current.Find<BackAudioManager>();

    private static bool IsOn => MyGameDataManager.Instance.GetAudioBG();

    /// <summary>Resumes the current track, or starts a random one if there is none or a reset is asked for.</summary>
    public void TryPlayBGAudio(bool isReset)
    {
        if (isReset || curPlayAudio is null)
        {
            StartRandomTrack();
        }
        else if (IsOn)
        {
            curPlayAudio.SetPaused(false);
            isPlaying = true;
        }
    }

    public void TryPauseBGAudio()
    {
        curPlayAudio?.SetPaused(true);
        isPlaying = false;
    }

    /// <summary>Switches to one of the scene's special tracks. The caller looks at the music switch.</summary>
    public void PlayOtherAudio(int index)
    {
        if (index >= 0 && index < otherAudioList.Count)
        {
            SwitchTo(otherAudioList[index]);
        }
    }

    public void StopCurAudio() => SwitchTo(null);

    protected override void OnCreate() => App.Current.Register(this);

    protected override void OnFirstFrame()
    {
        lastPlayBGState = IsOn;
        StartRandomTrack();
    }

    protected override void Step(float delta)
    {
        curState_t = IsOn;
        if (curState_t == lastPlayBGState)
        {
            return;
        }

        lastPlayBGState = curState_t;
        if (curState_t)
        {
            TryPlayBGAudio(isReset: false);
        }
        else
        {
            TryPauseBGAudio();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (isPlaying)
        {
            curPlayAudio?.SetPaused(paused);
        }
    }

    private void StartRandomTrack() =>
        SwitchTo(IsOn && allAudioList.Count > 0 ? allAudioList[Rng.Range(0, allAudioList.Count)] : null);

    private void SwitchTo(AudioSource? track)
    {
        curPlayAudio?.Stop();
        curPlayAudio = track;
        track?.Play();
        isPlaying = track is not null;
    }
}
