/*
 * Presents prizes that were granted before the popup opened, so nothing here changes what the
 * player owns. UINeedShow takes the ids and the matching new-or-duplicate flags from ReadPrizes,
 * chooses a layout and fills it through ShowOne or ShowThree. Stars and hearts are worked out
 * again for display only. Until a short lock has run out, IsCanBack answers false.
 */
using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>Shows one or three garments that have just been granted, with the stars and hearts that they brought.</summary>
public sealed partial class GetClothesUI : UIViewBase
{
    /// <summary>
    /// Keep each lock at least as long as the card turns that AnimateLayout builds, or the popup
    /// could be left with cards still turning.
    /// </summary>
    private const float OneLockSeconds = 0.5f;
    private const float ThreeLockSeconds = 1.3f;

    private bool isCanTouchBut;

    public override bool IsCanBack() => isCanTouchBut && base.IsCanBack();

    public override void BackCloseUI() => TouchConfirmBut();

    /// <summary>"Sells" (MaiChu) a duplicate. Its hearts are paid already, so this only closes, and reports nothing.</summary>
    public void TouchButMaiChu() => HideUI();

    protected override void UINeedShow()
    {
        if (ReadPrizes() is not { } prizes)
        {
            return;
        }

        var isSingle = prizes.Count == 1;
        // Done before base.UINeedShow, so that the base finds the animation names and animator of
        // the right layout.
        ChooseLayout(isSingle);
        (isNeedBack, isCanTouchBut) = (true, false);
        // Clears routines left from an earlier showing before a new lock is started.
        StopRoutines();
        base.UINeedShow();
        if (isSingle)
        {
            ShowOne(prizes[0].Id, prizes[0].IsNew);
        }
        else
        {
            ShowThree(prizes);
        }

        After(isSingle ? OneLockSeconds : ThreeLockSeconds, () => isCanTouchBut = true);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
    }

    /// <summary>
    /// An unknown garment or a negative reward counts as 0 stars.
    /// </summary>
    private static int StarsOf(int id) =>
        Math.Max(MyJsonConfigManager.Instance.GetClothingItemByID(id)?.ShengWangJiangLi ?? 0, 0);

    private static float HeartsFor(int id) => MyGameDataManager.Instance.GetClothingSellValue(id);

    private List<(int Id, bool IsNew)>? ReadPrizes()
    {
        if (parObjData is not List<int> ids || parObjData2 is not List<bool> areNew)
        {
            Log.Error("GetClothesUI List error");
            return null;
        }

        // One id with one flag passes, and so do three with three; two ids, or three ids with one
        // flag, are logged and rejected.
        if (ids.Count != areNew.Count || (ids.Count != 1 && ids.Count != clothItemThrees.Count))
        {
            Log.Error(ids.Count != areNew.Count ? "GetClothesUI List error2" : "GetClothesUI List error3");
            return null;
        }

        return [.. ids.Zip(areNew)];
    }

    private void ShowOne(int id, bool isNew)
    {
        clothItemOne.SetItemData(id, isNew);
        butHuoDeOne.SetActive(isNew);
        butMaiChuOne.SetActive(!isNew);
        // One of three notes is seen: stars for a new garment that brings some, a "no stars" label
        // for one that brings none, or hearts for a duplicate.
        deXX.SetActive(isNew && StarsOf(id) > 0);
        buDeXX.SetActive(isNew && StarsOf(id) == 0);
        chongFu.SetActive(!isNew);
        deXXValue.SetText(Invariant($"+{StarsOf(id)}"));
        chongFuValue.SetText(NumToStringUtil.GetFloatShowString(HeartsFor(id), 0));
    }

    private void ShowThree(List<(int Id, bool IsNew)> prizes)
    {
        foreach (var (card, prize) in clothItemThrees.Zip(prizes))
        {
            card.SetItemData(prize.Id, prize.IsNew);
        }

        // Each prize adds to one sum only: new garments worth 10 and 5 stars beside a duplicate
        // worth 30 hearts give 15 stars and 30 hearts. A sum of 0 hides its node.
        var stars = prizes.Where(prize => prize.IsNew).Sum(prize => StarsOf(prize.Id));
        var hearts = prizes.Where(prize => !prize.IsNew).Sum(prize => HeartsFor(prize.Id));
        StarNodeThree.SetActive(stars > 0);
        HeartNodeThree.SetActive(hearts > 0);
        StarValueThree.SetText(Invariant($"+{stars}"));
        HeartValueThree.SetText("+" + NumToStringUtil.GetFloatShowString(hearts, 0));
    }
}
