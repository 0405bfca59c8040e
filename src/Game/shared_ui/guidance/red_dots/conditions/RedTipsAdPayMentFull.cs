namespace Plumtail.Game.SharedUi;

/// <summary>Enough videos have been watched to fill the video counter.</summary>
public sealed class RedTipsAdPayMentFull() : RedTipsBaseCond(RedTipsTypeEnums.AdPaymentFull)
{
    protected override bool Holds() => Player.UserDatas.PlayADCount >= MyGameConstData.MaxLookCount;
}
