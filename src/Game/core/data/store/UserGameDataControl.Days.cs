/*
 * Getters read the loaded records, while setters go through EditDay or EditServerDay, which raise
 * that record's flag so that the next TrySave writes it. Both resets act only when the day number
 * grows.
 */
namespace Plumtail.Game.Core;

// The two records that start afresh each day.
public sealed partial class UserGameDataControl
{
    public int DayNum { get => dayDatas.dayNum; set => EditDay().dayNum = value; }
    public int FlyCoinCount { get => dayDatas.flyCoinCount; set => EditDay().flyCoinCount = value; }
    public int FlyHeartCount { get => dayDatas.flyHeartCount; set => EditDay().flyHeartCount = value; }

    public int ServerDayNum { get => serverDayDatas.dayNum; set => EditServerDay().dayNum = value; }
    public string FirstTime { get => serverDayDatas.firstTime; set => EditServerDay().firstTime = value; }
    public int ReceiveMoonPack { get => serverDayDatas.receiveMoonPack; set => EditServerDay().receiveMoonPack = value; }

    /// <summary>
    /// A stored 5 with day 6 gives a blank record numbered 6; a stored 6 or 7 stays. The swap comes
    /// first because DayNum writes into whichever record is current.
    /// </summary>
    public void TryResetDayData(int day)
    {
        if (dayDatas.dayNum < day)
        {
            dayDatas = new UserDayDataSeriallize();
            DayNum = day;
        }
    }

    public bool TryResetServerDayData(int day)
    {
        if (serverDayDatas.dayNum >= day)
        {
            return false;
        }

        // The record is kept, so FirstTime survives the new day.
        ServerDayNum = day;
        ReceiveMoonPack = 0;
        return true;
    }

    private UserDayDataSeriallize EditDay()
    {
        nextNeedDaySave = true;
        return dayDatas;
    }

    private UserServerDayDataSer EditServerDay()
    {
        nextNeedServerDaySave = true;
        return serverDayDatas;
    }
}
