namespace Plumtail.Game.MiniGames;

/// <summary>Remembers which garments of the exchange shop have been bought, since each is sold only once.</summary>
public sealed class MiniExchangeMgr
{
    public static MiniExchangeMgr Inst => App.Current.Single<MiniExchangeMgr>();

    /// <summary>1 once the offer has been bought.</summary>
    public int GetItemHaveGetState(int index) => V2SaveDataMgr.Inst.GetIntSaveData(KeyOf(index), 0);

    public void OnItemGetCall(int itemType, int itemIndex)
    {
        if (itemType == MiniItemType.Garment)
        {
            V2SaveDataMgr.Inst.SetIntSaveData(KeyOf(itemIndex), 1);
        }
    }

    private static string KeyOf(int index) => V2SaveDataDefine.DS_MiniExchangeItemState + index;
}
