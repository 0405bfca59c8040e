namespace Plumtail.Game.MiniGames;

// TODO(garden): the bound texts.
/// <summary>The balance of yarn balls (MaoQiu), the garden's own currency.</summary>
public sealed class MiniItemMaoQiuMgr
{
    public static MiniItemMaoQiuMgr Inst => App.Current.Single<MiniItemMaoQiuMgr>();

    public int m_nItemMaoQiuCount { get; set; }

    public void InitData() => m_nItemMaoQiuCount = V2SaveDataMgr.Inst.GetIntSaveData(V2SaveDataDefine.DS_MiniItemMaoQiuCount, 0);

    public void AddMiniItemMaoQiuCount(int addNum, int shouldRefresh)
    {
        m_nItemMaoQiuCount += addNum;
        SaveMiniItemMaoQiuCount();
    }

    public void SaveMiniItemMaoQiuCount() =>
        V2SaveDataMgr.Inst.SetIntSaveData(V2SaveDataDefine.DS_MiniItemMaoQiuCount, m_nItemMaoQiuCount);
}
