namespace Plumtail.Game.Platform;

/// <summary>Plays the sound effects for the whole run, as long as the player has them switched on.</summary>
public sealed partial class EffectAudioManager : PersistentManager<EffectAudioManager>
{
    private readonly List<AudioSource> allEffectAudioList;
    private readonly Dictionary<EffectAudioTypeEnum, AudioSource> allAudioDic = [];
    private readonly Dictionary<AudioSource, long> startedOnFrame = [];
    private bool wasOn = true;

    private static bool IsOn => MyGameDataManager.Instance.GetAudioEffect();

    /// <summary>Plays an effect, from its start if it is already playing. Asked for again in the same frame, it is heard once.</summary>
    public void Play(EffectAudioTypeEnum audioType)
    {
        if (!IsOn)
        {
            return;
        }

        if (allAudioDic.TryGetValue(audioType, out var source))
        {
            // A restarted effect fades out over the new one. Six boxes landing at once would otherwise be six copies in
            // step, loud enough to crush the mix.
            if (startedOnFrame.GetValueOrDefault(source, -1) != Time.Frame)
            {
                startedOnFrame[source] = Time.Frame;
                source.Play();
            }
        }
        else
        {
            Log.Error("not found audio " + audioType);
        }
    }

    public void Stop(EffectAudioTypeEnum audioType)
    {
        if (allAudioDic.TryGetValue(audioType, out var source))
        {
            source.Stop();
            startedOnFrame.Remove(source);
        }
    }

    protected override void OnBecameInstance()
    {
        foreach (var source in allEffectAudioList)
        {
            var type = EnumHelper.ParseEnum<EffectAudioTypeEnum>(source.Node.Name);
            if (type != EffectAudioTypeEnum.Non && !allAudioDic.TryAdd(type, source))
            {
                Log.Error("duplicate audio " + type);
            }
        }
    }

    protected override void Step(float delta)
    {
        if (wasOn != IsOn)
        {
            wasOn = !wasOn;
            SetLoopsPaused(!wasOn);
        }
    }

    protected override void OnPause(bool paused) => SetLoopsPaused(paused || !wasOn);

    // The other effects end by themselves within moments; a loop would go on through a mute or a minimised window.
    private void SetLoopsPaused(bool paused)
    {
        foreach (var source in allEffectAudioList)
        {
            if (source.Loop)
            {
                source.SetPaused(paused);
            }
        }
    }
}
