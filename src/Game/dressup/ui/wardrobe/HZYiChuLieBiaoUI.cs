using System.Globalization;

namespace Plumtail.Game.DressUp;

/// <summary>
/// The wardrobe's list (YiChu LieBiao): the player's totals, the track of collection gifts and the suit
/// categories.
/// </summary>
public sealed partial class HZYiChuLieBiaoUI : UIViewBase
{
    private const int LastRowScrolledTo = 5;
    private const float RoomSlack = 0.01f;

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
        LeaveRoomAtTheEnd();
        curScrollRect.NormalizedPosition = 1 - ((float)row / LastRowScrolledTo);
        curScrollRect.SnapToWholeItem();
    }

    /// <summary>
    /// Lets the list run on past its last card far enough that it can stop with a whole card at the top, whatever the
    /// window's height, and so show the last card whole without cutting the first one seen.
    /// </summary>
    private void LeaveRoomAtTheEnd()
    {
        endRoom.SetActive(false);
        curScrollRect.NormalizedPosition = 0;
        if (itemList.Count < 2)
        {
            return;
        }

        var pitch = curScrollRect.SpanOf(itemList[1].Node).Start - curScrollRect.SpanOf(itemList[0].Node).Start;
        var range = curScrollRect.Offset;
        var missing = (MathF.Ceiling((range / pitch) - RoomSlack) * pitch) - range;
        if (range > 0 && missing > RoomSlack)
        {
            // The room comes after a gap of its own, as a card would.
            var gap = pitch - itemList[0].Node.Size.Y;
            endRoom.Sized(itemList[0].Node.Size.X, missing >= gap ? missing - gap : missing + pitch - gap).SetActive(true);
        }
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
