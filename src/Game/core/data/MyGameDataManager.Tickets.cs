/*
 * Keeps three ticket balances under the same two rules. Grants pass through IsGain, which logs and
 * refuses zero or less. Spending passes through Spend, which works out the remainder and says
 * whether the balance covered the cost. The Sub methods store that remainder in either case, but
 * report the use only when it was covered.
 */
using static System.FormattableString;

namespace Plumtail.Game.Core;

// Draw tickets (Award), goldfish (GoldAward) and ad-skip tickets.
public sealed partial class MyGameDataManager
{
    public int GetAwardCount() => userDatas.AwardCount;

    /// <summary>
    /// SubAward empties a balance that is too small instead of refusing, so ask here before giving
    /// anything out.
    /// </summary>
    public bool IsEnoughAward(int needAward) => userDatas.AwardCount >= needAward;

    public void AddAward(int award)
    {
        if (!IsGain(award, "AddAward error "))
        {
            return;
        }

        // Spending lowers only AwardCount; the other two keep growing with each grant.
        userDatas.AwardCount += award;
        userDatas.MaxAward += award;
        userDatas.SumGetAwardCount += award;
        Report(StatisticsTypeEnums.GetAward, award);
        Report(StatisticsTypeEnums.SumGetAward, userDatas.SumGetAwardCount);
        DotMayShow(RedTipsTypeEnums.KeChouJiang);
    }

    public void SubAward(int award)
    {
        // With 5 tickets and a cost of 3, 2 are left and the use is counted. With 3 and a cost of
        // 5, an error is logged, 0 are left and nothing is counted.
        var covered = Spend(userDatas.AwardCount, award, "AwardCount Error ", out var left);
        userDatas.AwardCount = left;
        if (covered)
        {
            userDatas.SumUseAwardCount += award;
            Report(StatisticsTypeEnums.UseAward, award);
            Report(StatisticsTypeEnums.SumUseAward, userDatas.SumUseAwardCount);
            DotMayHide(RedTipsTypeEnums.KeChouJiang);
        }
    }

    public int GetGoldAwardCount() => userDatas.GoldAwardCount;

    public bool IsEnoughGoldAward(int needAward) => userDatas.GoldAwardCount >= needAward;

    public void AddGoldAward(int award)
    {
        if (IsGain(award, "AddGoldAward error "))
        {
            userDatas.GoldAwardCount += award;
        }
    }

    /// <summary>
    /// The notice that goes with a grant. A purchase sends it later than the goldfish, once a scene can show it.
    /// </summary>
    public void AddGoldAwardEvent(int award)
    {
        // Checks the amount again, so that a grant refused by AddGoldAward raises no dot either.
        if (IsGain(award, "AddGoldAward error "))
        {
            DotMayShow(RedTipsTypeEnums.KeChouJinJiang);
            DotMayShow(RedTipsTypeEnums.MaiYiFu);
        }
    }

    public void SubGoldAward(int award)
    {
        var covered = Spend(userDatas.GoldAwardCount, award, "GoldAwardCount error ", out var left);
        userDatas.GoldAwardCount = left;
        if (covered)
        {
            Report(StatisticsTypeEnums.UseGoldAward, award);
            // The same two dots that a grant may light are looked at again, since both can depend
            // on the goldfish left.
            DotMayHide(RedTipsTypeEnums.KeChouJinJiang);
            DotMayHide(RedTipsTypeEnums.MaiYiFu);
        }
    }

    public int GetAdSkipCount() => userDatas.AdSkipCount;

    public bool IsEnoughAdSkip(int needAdSkip) => userDatas.AdSkipCount >= needAdSkip;

    public void AddAdSkip(int adskip)
    {
        if (IsGain(adskip, "AddAdSkip error "))
        {
            userDatas.AdSkipCount += adskip;
        }
    }

    /// <summary>The notice that goes with a grant. No red dot depends on these tickets, so it only checks the amount.</summary>
    public void AddAdSkipEvent(int adskip) => IsGain(adskip, "AddAdSkip error ");

    public void SubAdSkip(int adskip)
    {
        var covered = Spend(userDatas.AdSkipCount, adskip, "AdSkipCount error ", out var left);
        userDatas.AdSkipCount = left;
        if (covered)
        {
            Report(StatisticsTypeEnums.UseAdSkip, adskip);
        }
    }

    private static bool IsGain(int amount, string complaint)
    {
        if (amount <= 0)
        {
            Log.Error(Invariant($"{complaint}{amount}"));
        }

        return amount > 0;
    }

    /// <summary>
    /// Changes no balance itself: the caller must store what comes back in left.
    /// </summary>
    private static bool Spend(int balance, int amount, string complaint, out int left)
    {
        if (balance < amount)
        {
            Log.Error(Invariant($"{complaint}{balance}   {amount}"));
        }

        // Stops at 0, so a shortfall never leaves a negative balance. The result still compares
        // the old balance, which tells an exact spend from a shortfall.
        left = Math.Max(balance - amount, 0);
        return balance >= amount;
    }
}
