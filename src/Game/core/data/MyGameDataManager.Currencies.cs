using static System.FormattableString;

namespace Plumtail.Game.Core;

// Coins, hearts and stars.
public sealed partial class MyGameDataManager
{
    public float GetCoinCount() => MyGameMoneyManager.GetSumCoin();

    /// <summary>False for a negative price, which is how a cat without a row is priced.</summary>
    public bool IsEnoughCoin(float needCoin) => needCoin >= 0 && MyGameMoneyManager.IsEnoughCoin(needCoin);

    /// <summary>
    /// Without <paramref name="isRealAdd"/> only the displays are told: the cats' income is in the balance already.
    /// </summary>
    public void AddCoin(float coin, bool isRealAdd)
    {
        if (isRealAdd)
        {
            MyGameMoneyManager.AddCoin(coin);
        }

        OnCoinsChanged(rose: true);
    }

    public void SubCoin(float coin)
    {
        MyGameMoneyManager.SubCoin(coin);
        OnCoinsChanged(rose: false);
    }

    public float GetHeartCount() => userDatas.HeartCount;

    public bool IsEnoughHeart(float needHeart) => needHeart <= userDatas.HeartCount;

    public void AddHeart(float heart)
    {
        if (heart <= 0)
        {
            Log.Error(Invariant($"添加爱心异常 {heart}"));
            return;
        }

        userDatas.HeartCount = Balance.Add(userDatas.HeartCount, heart);
        DotMayShow(RedTipsTypeEnums.MaiYiFu);
    }

    public void SubHeart(float heart)
    {
        if (heart > userDatas.HeartCount)
        {
            Log.Error(Invariant($"爱心数异常 {userDatas.HeartCount}   {heart}"));
            userDatas.HeartCount = 0;
            return;
        }

        userDatas.HeartCount = Balance.Add(userDatas.HeartCount, -heart);
        DotMayHide(RedTipsTypeEnums.MaiYiFu);
    }

    /// <summary>What a merge pays at the heart building's level, and the unit of other heart rewards; 0 without a row.</summary>
    public int GetHeartsPerMerge() => Tables.GetHeChengShengJiItem(Math.Max(GetBuildHeartLevel(), 0))?.ShengJiHouAiXin ?? 0;

    public int GetStarCount() => userDatas.StarCount;

    public bool IsEnoughStar(int needStar) => userDatas.StarCount >= needStar;

    public void AddStar(int star) => ChangeStars(star, rose: true);

    public void SubStar(int star) => ChangeStars(-Math.Min(star, GetStarCount()), rose: false);

    private void ChangeStars(int change, bool rose)
    {
        userDatas.StarCount += change;
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.AiXinShengJi, rose);
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.ClickUpgrade, rose);
        if (rose && CheckUserLevelUp(out var level) && level > levelReached)
        {
            levelReached = level;
        }
    }

    private static void OnCoinsChanged(bool rose)
    {
        MyGameMoneyManager.moneyChanged = true;
        var dots = RedTipsManager.Instance;
        dots.NeedCheckRedTips(RedTipsTypeEnums.AiXinShengJi, rose);
        dots.NeedCheckRedTips(RedTipsTypeEnums.ClickUpgrade, rose);
        dots.NeedCheckRedTips(RedTipsTypeEnums.BoxUpgrade, rose);
    }
}
