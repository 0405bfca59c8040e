/*
 * Keeps switches and progress marks in the saved record, mostly by plain reads and writes of
 * userDatas. The tutorial's end flag also gates the first purchase offer and, together with the
 * second tutorial's, the rating prompt.
 */
namespace Plumtail.Game.Core;

// The first tutorial's saved progress, the rating (PingJia) and the sound switches.
public sealed partial class MyGameDataManager
{
    public bool TutorialEnd() => userDatas.TutorialEnd;

    public void SetTutorialEnd(bool tutor)
    {
        userDatas.TutorialEnd = tutor;
        // Only setting the flag tells the suit ads; clearing it just stores false.
        if (tutor)
        {
            V2AdSuitMgr.Inst.OnTutorialEndCall();
        }
    }

    public int TutorialOverStep() => userDatas.TutorialStep;

    public void SetTutorialOverStep(int tutor) => userDatas.TutorialStep = tutor;

    /// <summary>What either tutorial does when its last point ends.</summary>
    public void TutorialEndLogic()
    {
        // The end flag is left alone here; SetTutorialEnd stores it.
        userDatas.NewestBoxTime = TimeUtil.CurrentTimeMillis();
        userDatas.SaveData();
        StatisticsManager.Instance.Event(StatisticsTypeEnums.TutorialEnd);
    }

    public bool BothTutorialsEnded() => TutorialEnd() && V2TutorialMgr.Inst.IsV2TutorialEnd();

    /// <summary>
    /// FirstRecharge 0 and 1 both pass, so a bonus still waiting keeps the offer up; 2 ends it.
    /// </summary>
    public bool IsFirstPurchaseOnOffer() => TutorialEnd() && userDatas.FirstRecharge <= FirstPurchaseBonusWaiting;

    public void AddCompoundCount() => TutCompoundCount++;

    public bool CanShowPingJia() => BothTutorialsEnded() && !userDatas.GetIsAppraised();

    public void SetPingJia(bool isShow) => userDatas.SetIsAppraised(isShow);

    public bool GetAudioBG() => userDatas.AudioBG;

    public void SetAudioBG(bool isOpen) => userDatas.AudioBG = isOpen;

    public bool GetAudioEffect() => userDatas.AudioEffect;

    public void SetAudioEffect(bool isOpen) => userDatas.AudioEffect = isOpen;
}
