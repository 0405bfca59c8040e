namespace Plumtail.Game.Platform;

/// <summary>
/// Decides when an advertisement may be shown and asks the native layer for it. This part is the rewarded video, which
/// the player can also skip with a ticket.
/// </summary>
public sealed partial class AdvManager
{
    public const int VideoRewarded = 1;
    public const int VideoFailed = 2;
    public const int VideoNotLoaded = 3;

    /// <summary>The one placement that the native layer knows.</summary>
    public const string MainPlacement = "main";

    private Action<int>? showVideoEndCb;

    public static AdvManager Instance => App.Current.Single<AdvManager>();

    /// <summary>Who waits for the result of the video now playing.</summary>
    public static Action<int>? ShowVideoEnd
    {
        get => Instance.showVideoEndCb;
        set => Instance.showVideoEndCb = value;
    }

    /// <summary>When the video now playing was asked for, in real seconds; null once the app is back.</summary>
    public double? curStartTime { get; private set; }

    public static bool HasVideo(string ad) => true;

    public static void InitDelayCheck() => Instance.curStartTime = Time.RealTime;

    public static void ResetDelayCheck() => Instance.curStartTime = null;

    /// <summary>Offers a ticket if the player holds one, and otherwise, or if it is declined, plays a video.</summary>
    /// <param name="complete">Hears the result; not called when there is no video to play.</param>
    /// <param name="beforePlayCb">Hears whether a video or a ticket is under way.</param>
    public void CheckAndPlayAD(Action<int>? complete, Action<bool>? beforePlayCb = null)
    {
        if (!MyGameDataManager.Instance.IsEnoughAdSkip(1))
        {
            PlayVideo(complete, beforePlayCb);
            return;
        }

        MyUIStaticManager.OpenADSkipUI((answer, _) =>
        {
            if (answer == UIViewMessageEnum.Confirm)
            {
                SpendTicket(complete, beforePlayCb);
            }
            else
            {
                PlayVideo(complete, beforePlayCb);
            }
        });
    }

    public bool CheckAndShowVideo(string ad, Action<int>? cb)
    {
        MyGameStateManager.Instance.IsWaitAD = true;
        if (!MyPlatformManager.Android_SDK.CallStatic<bool>(NativeMethods.CheckAndShowVideo, ad))
        {
            MyGameStateManager.Instance.IsWaitAD = false;
            return false;
        }

        InitDelayCheck();
        ShowVideoEnd = cb;
        BGAudioStateChange(false);

        // The game stands still behind the video, and with it a tip about what came before, which would otherwise still
        // be up over the video's reward.
        MyUIStaticManager.PutAwayWordTips();
        return true;
    }

    public void BGAudioStateChange(bool isPlay) => Log.Guard(isPlay, static play =>
    {
        if (!play)
        {
            BackAudioManager.Instance?.TryPauseBGAudio();
        }
        else if (MyGameDataManager.Instance.GetAudioBG())
        {
            BackAudioManager.Instance?.TryPlayBGAudio(false);
        }
    });

    internal static void CountPlayedVideo()
    {
        MyGameDataManager.Instance.UserDatas.PlayADCount++;
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.AdPaymentFull, true);
    }

    // The wait ends before the callback runs, so that a callback may ask for another video.
    internal void FinishVideo(int result)
    {
        var waiting = ShowVideoEnd;
        ShowVideoEnd = null;
        BGAudioStateChange(true);
        MyGameStateManager.Instance.IsWaitAD = false;
        Log.Guard(result, waiting);
    }

    private static void SpendTicket(Action<int>? complete, Action<bool>? beforePlayCb)
    {
        CountPlayedVideo();
        MyGameDataManager.Instance.SubAdSkip(1);
        beforePlayCb?.Invoke(true);
        complete?.Invoke(VideoRewarded);
    }

    private void PlayVideo(Action<int>? complete, Action<bool>? beforePlayCb)
    {
        var isPlaying = CheckAndShowVideo(MainPlacement, complete);
        beforePlayCb?.Invoke(isPlaying);
        if (!isPlaying)
        {
            MyUIStaticManager.OpenWordTipsUI("MeiGuangGao");
        }
    }
}
