/*
 * Gates interstitials and banners behind tutorial progress, purchases and the remote configuration
 * before it calls the native layer. MayAdvertise applies the shared conditions;
 * TakeInterstitialTurn then adds a cooldown, kept in MyGameTempStaticData, which it restarts as it
 * grants a turn. Banners have no cooldown, only a flag that records the last request.
 */
namespace Plumtail.Game.Platform;

// Interstitials and banners: off unless the remote configuration turns a placement on, and for good after any purchase.
public sealed partial class AdvManager
{
    private const string CooldownKey = "adcd";
    private const string FirstCooldownKey = "firstcd";

    public bool isShowBanner { get; private set; }

    private static bool HasPaid => MyGameDataManager.Instance.UserDatas.FirstRecharge > 0;

    public bool CheckShowInterstitial(string type)
    {
        // The order matters: a granted turn restarts the cooldown, so it is taken only once the
        // other conditions hold.
        if (!MayAdvertise(needsSecondTutorial: true) || !TakeInterstitialTurn(type))
        {
            return false;
        }

        MyPlatformManager.Android_SDK.CallStatic(NativeMethods.ShowInterstitial, MainPlacement);
        return true;
    }

    public bool CheckShowBanner(int UIType, bool isMiniGame) => CheckShowBannerByString($"bn{UIType}", isMiniGame);

    public bool CheckShowBannerByString(string type, bool isMiniGame)
    {
        // A placement missing from the dictionary counts as 0 and stays off. A refusal leaves a
        // banner that is already up untouched.
        if (!MayAdvertise(needsSecondTutorial: isMiniGame)
            || RemoteConfigManager.Instance.CurBannerFRCDic.GetValueOrDefault(type) < 1)
        {
            return false;
        }

        isShowBanner = true;
        MyPlatformManager.Android_SDK.CallStatic(NativeMethods.ShowBanner);
        return true;
    }

    public void HideBanner()
    {
        if (MyGameDataManager.Instance.TutorialEnd())
        {
            isShowBanner = false;
            MyPlatformManager.Android_SDK.CallStatic(NativeMethods.HideBanner);
        }
    }

    private static bool MayAdvertise(bool needsSecondTutorial) =>
        MyGameDataManager.Instance.TutorialEnd() && (!needsSecondTutorial || V2TutorialMgr.Inst.IsV2TutorialEnd()) && !HasPaid;

    private static bool TakeInterstitialTurn(string type)
    {
        var config = RemoteConfigManager.Instance.CurInterFRCDic;
        if (config.GetValueOrDefault(type) < 1)
        {
            return false;
        }

        var cooldown = config.GetValueOrDefault(CooldownKey);
        // Without a cooldown of at least 1 no time is checked or recorded, and firstcd is not
        // consulted.
        if (cooldown < 1)
        {
            return true;
        }

        var since = MyGameTempStaticData.lastADInterstitialTime;
        // No interstitial yet: with adcd 60, firstcd 120 and the tutorial ended at 30, the first
        // turn is free from 150 on, and the next one 60 after that turn is taken.
        if (since <= 0)
        {
            cooldown = config.GetValueOrDefault(FirstCooldownKey, cooldown);
            since = MyGameTempStaticData.v2TutorialEndTime > 0
                ? MyGameTempStaticData.v2TutorialEndTime
                : MyGameTempStaticData.tutorialEndTime;
        }

        var now = (float)Time.SinceStart;
        if (now - since < cooldown)
        {
            return false;
        }

        MyGameTempStaticData.lastADInterstitialTime = now;
        return true;
    }
}
