/*
 * Draws five consecutive gifts, each with a progress bar leading up to it, out of a longer table
 * of collection targets. InitCollected works out the window from the last claimed gift and redraws
 * everything from the player's data. After a claim, ReceiveCollectedReward slides the track one
 * slot to the left and then calls InitCollected, which puts the track back and draws the next
 * window, so the jump is not seen. The slots are fixed nodes: only what they show changes.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The track of gifts for collecting garments. It shows a window of five, from the last one opened.</summary>
public sealed class HZWDYCCollectedControl : Component
{
    private const int WindowSlots = 5;
    private const int xDistance = 308;
    /// <summary>
    /// Half a slot to the left of jlXStart (-308 - 154), so the bar of a slot lies between the
    /// previous gift and its own.
    /// </summary>
    private const float wztXStart = -462;
    private const float jlXStart = -308;
    private const float BarLength = 197;
    private const float BarHeight = 24;
    private const float SlideSeconds = 0.2f;

    private readonly List<Node> grooves = InSlots(wztXStart, () => Panel(Theme.Groove, BarLength + 12, BarHeight + 12).Node);
    private readonly List<Node> wanZhengTiaoList = InSlots(wztXStart, () => Bar().Node);
    private readonly List<HZWDYCCollectedBoxItem> jiangLiList;
    private readonly Node jinDuRtf = Slot(BarLength, BarHeight);
    /// <summary>
    /// Pivoted at its left edge, so that a change of width makes the bar grow to the right.
    /// </summary>
    private readonly Node jinDuMask = Bar().Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
    private bool isCanRewardMove;

    public HZWDYCCollectedControl(HZYiChuLieBiaoUI list)
    {
        jiangLiList = InSlots(jlXStart, () => new HZWDYCCollectedBoxItem(list));
        Node.Holding(
            Group(grooves),
            Group(wanZhengTiaoList).Named("WanZheng"),
            Group(jinDuRtf.Holding(jinDuMask)).Named("JinDu"),
            Group(jiangLiList).Named("JiangLi"));
    }

    public void InitCollected()
    {
        // Ends any slide still running and undoes its offset; without this the new window would be
        // drawn one slot too far left.
        Node.KillTweens();
        Node.Position = Vector2.Zero;
        var tables = MyJsonConfigManager.Instance;
        var claimed = MyGameDataManager.Instance.GetCollectionAwardIndex();
        var owned = MyGameDataManager.Instance.GetAllHasClothingCount();
        // The window starts at the last but one row at the latest, and at 1 at the earliest. With
        // 20 rows the limit is 19: claimed 0 starts at 1, claimed 6 at 6, and claimed 20 at 19.
        var lastStart = Math.Max(tables.GetFuZhuangShouCangJiangLi().Rows.Length - 1, 1);
        var start = Math.Clamp(claimed, 1, lastStart);
        // Tells the next claim whether the window can still move on by one; at the last start a
        // claim redraws in place.
        isCanRewardMove = start < lastStart;
        // IDs past the end of the table come out as null rows, which hide their slots.
        var window = Enumerable.Range(start, WindowSlots).Select(tables.GetFuZhuangShouCangJiangLiByID).ToList();
        ShowProgress(window, owned);
        ShowBoxes(window, claimed, owned);
    }

    public void ReceiveCollectedReward(int awardID)
    {
        // The first gift is in the first slot already.
        if (isCanRewardMove && awardID > 1)
        {
            Node.MoveX(-xDistance, SlideSeconds).Then(InitCollected);
        }
        else
        {
            InitCollected();
        }
    }

    /// <summary>
    /// The share runs from 0 to 1 of BarLength; at 0 the bar is hidden rather than drawn with no
    /// width.
    /// </summary>
    public void SetJinDuPerc(float perc) => jinDuMask.Sized(perc * BarLength, BarHeight).SetActive(perc > 0);

    private static Plate Bar() => ProgressBar.Fill(Theme.Butter, BarHeight).Sized(BarLength, BarHeight);

    private static List<T> InSlots<T>(float xStart, Func<T> make) where T : IHasNode =>
        [.. Enumerable.Range(0, WindowSlots).Select(slot => make().At(xStart + (slot * xDistance), 0))];

    private void ShowProgress(List<CJItemFuZhuangShouCangJiangLi?> window, int owned)
    {
        foreach (var (slot, row) in window.Index())
        {
            grooves[slot].SetActive(row is not null);
            // Comparing with the target of a null row gives false, so an empty slot shows no full
            // bar.
            wanZhengTiaoList[slot].SetActive(owned >= row?.ShouJiMuBiao);
        }

        // The first target not yet reached is the one in progress; -1 means that all targets in
        // the window are reached, and the partial bar is hidden.
        var next = window.FindIndex(row => row?.ShouJiMuBiao > owned);
        jinDuRtf.SetActive(next >= 0);
        if (next >= 0)
        {
            // The bar measures progress from the previous target, or from 0 if the window has none
            // before it. With targets of 10 and 20 and 15 garments owned, next is 1, the share is
            // 5 / 10 and the bar is 98.5 wide at x -154.
            var previous = window.ElementAtOrDefault(next - 1)?.ShouJiMuBiao ?? 0;
            jinDuRtf.X = wztXStart + (next * xDistance);
            SetJinDuPerc((float)(owned - previous) / (window[next]!.ShouJiMuBiao - previous));
        }
    }

    private void ShowBoxes(List<CJItemFuZhuangShouCangJiangLi?> window, int claimed, int owned)
    {
        // Only the first unclaimed gift whose target is reached can be opened, which makes the
        // player open them in order. With 2 claimed and the targets of 3 and 4 both reached, 3 is
        // Claimable and 4 stays NotYet until 3 is claimed.
        var claimable = window.Find(row => row?.eid > claimed && owned >= row.ShouJiMuBiao);
        foreach (var (box, row) in jiangLiList.Zip(window))
        {
            box.SetActive(row is not null);
            if (row is not null)
            {
                var state = row.eid <= claimed ? HZWDYCCollectedBoxItem.Claimed
                    : row == claimable ? HZWDYCCollectedBoxItem.Claimable
                    : HZWDYCCollectedBoxItem.NotYet;
                box.SetItemData(row.eid, state, row.ShouJiMuBiao);
            }
        }
    }
}
