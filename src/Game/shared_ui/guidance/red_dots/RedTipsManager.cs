namespace Plumtail.Game.SharedUi;

/// <summary>
/// The registry behind the red dots. Whatever may turn a kind of dot on or off bumps a counter here, and a dot asks its
/// question again only when that counter has moved; so nothing subscribes to the player's data.
/// </summary>
public sealed partial class RedTipsManager
{
    private readonly Dictionary<RedTipsTypeEnums, int> tipsShowIndex = [];
    private readonly Dictionary<RedTipsTypeEnums, int> tipsHideIndex = [];

    public static RedTipsManager Instance => App.Current.Single<RedTipsManager>();

    /// <summary>Says that dots of a type may have turned on (<paramref name="isShow"/>) or off.</summary>
    public void NeedCheckRedTips(RedTipsTypeEnums tp, bool isShow) => Requests(isShow)[tp] = GetCheckRedTips(tp, isShow) + 1;

    public int GetCheckRedTips(RedTipsTypeEnums tp, bool isShow) => Requests(isShow).GetValueOrDefault(tp);

    private Dictionary<RedTipsTypeEnums, int> Requests(bool isShow) => isShow ? tipsShowIndex : tipsHideIndex;
}
