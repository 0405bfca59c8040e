namespace Plumtail.Game.SharedUi;

/// <summary>One day of the sign-in calendar, with its gifts. Today's can be tapped, and a signed one is stamped.</summary>
public sealed partial class SignInDailyItem : Component
{
    public const int Future = 0;
    public const int Due = 1;
    public const int Signed = 2;

    private int curWeekNum;
    private int curDayNum;

    /// <summary>The day of the week, from 1.</summary>
    public int dailyNum { get; }

    public int curState { get; private set; }

    /// <summary>The sign-in day that a day of a week stands for; all three count from 1.</summary>
    public static int DayOf(int week, int dayInWeek) => ((week - 1) * SignInDailyUI.DaysInWeek) + dayInWeek;

    public void SetItemData(int weekNum)
    {
        dayTitle.SetSplitText(dailyNum);
        curWeekNum = weekNum;
        curDayNum = DayOf(curWeekNum, dailyNum);
        var rows = MyJsonConfigManager.Instance.GetSignDataItem(curDayNum);
        if (rows.Count != rewardList.Length)
        {
            Log.Error($"sign data count error: {rows.Count}  {rewardList.Length}");
            return;
        }

        foreach (var (slot, row) in rewardList.Zip(rows))
        {
            slot.SetRewardData(row);
        }
    }

    public void SetItemState(int state)
    {
        curState = state;
        itemAni.SetInteger(SignInDailyUI.StateParameter, state);
        itemBut.SetActive(state == Due);
    }

    public void ItemSign()
    {
        SetItemState(Signed);
        itemAni.Play(StampingState);
    }

    public void MarkAsTomorrow(bool isTomorrow) => tomorrowTag.SetActive(isTomorrow);

    public void TouchItemBut()
    {
        if (curState == Due)
        {
            ItemSign();
            Node.SendUpwards<ISignInDailyHandler>(handler => handler.SignDay(curDayNum));
        }
    }
}
