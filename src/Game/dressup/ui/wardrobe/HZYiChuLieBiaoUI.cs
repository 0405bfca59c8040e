using System.Globalization;

namespace Plumtail.Game.DressUp;

/// <summary>
/// The wardrobe's list (YiChu LieBiao): the player's totals, the track of collection gifts and the suit
/// categories.
/// </summary>
public sealed partial class HZYiChuLieBiaoUI : UIViewBase
{
    private const int LastRowScrolledTo = 5;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void UpdataSuitData()
    {
        Player.GetAllHasSuitCount(out var completeSuits, out var allSuits);
        sumSuitCount.SetText(WardrobeLook.Count(completeSuits, allSuits));
        sumClothingCount.SetText(Player.GetAllHasClothingCount().ToString(CultureInfo.InvariantCulture));
        itemList.ForEach(row => row.UpdateItemData());
    }

    public void ReceiveCollectedReward(int awardID)
    {
        Player.AddCollectionAwardIndex();
        if (MyJsonConfigManager.Instance.GetFuZhuangShouCangJiangLiByID(awardID) is { } reward)
        {
            Grant(reward.JiangLiFuZhuang);
        }

        // After the grant, since the gift itself may be the garment that reaches the next target.
        collectedCont.ReceiveCollectedReward(awardID);
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        AddRowsOnce();
        collectedCont.InitCollected();
        UpdataSuitData();
        var firstDot = itemList.FindIndex(item => item.isHaveRedTips());
        var row = firstDot is >= 0 and <= LastRowScrolledTo ? firstDot : 0;
        curScrollRect.NormalizedPosition = 1 - ((float)row / LastRowScrolledTo);
        curScrollRect.SnapToWholeItem();
    }

    private void Grant(int garmentID)
    {
        var isNew = Player.AddClothingAndStar(garmentID, false);
        MyUIStaticManager.OpenGetClothesUI(garmentID, isNew, (result, _) =>
        {
            if (result == UIViewMessageEnum.Confirm)
            {
                UpdataSuitData();
                GarmentAftermath.LevelUpOrInterstitial(isNew, "collect");
            }
        });
    }
}
