namespace Plumtail.Game.SharedUi;

public sealed partial class RedTipsManager
{
    /// <summary>Lets the dots of the four video boosts light, except those whose button has been pressed in this run.</summary>
    public void HintAtUntriedBoosts()
    {
        HintAtBoost(RedTipsTypeEnums.HeChengZiDong, MyGameTempStaticData.ShowRedPointZDHC);
        HintAtBoost(RedTipsTypeEnums.HeChengJianCD, MyGameTempStaticData.ShowRedPointHCJCD);
        HintAtBoost(RedTipsTypeEnums.DoubleGold, MyGameTempStaticData.ShowRedPointSBJB);
        HintAtBoost(RedTipsTypeEnums.BuyCatDiscount, MyGameTempStaticData.ShowRedPointBCD);
    }

    private void HintAtBoost(RedTipsTypeEnums hint, bool wasTried)
    {
        if (!wasTried)
        {
            NeedCheckRedTips(hint, true);
        }
    }
}
