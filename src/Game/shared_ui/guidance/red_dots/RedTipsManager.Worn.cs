namespace Plumtail.Game.SharedUi;

// The saved lists of what has been worn at least once; a garment or suit cat that is owned but not in them gets a dot.
public sealed partial class RedTipsManager
{
    public const string dataKey_RedTips = "userRedTipsData";

    private UserRedTipsDataSerialize redTipsDatas = new();
    private bool isInit;

    public void InitData()
    {
        if (!isInit)
        {
            isInit = true;
            redTipsDatas = ReadRedTipsData();
        }
    }

    /// <summary>Records that a garment has been worn.</summary>
    public void ChuanYiFu(int cohID) => MarkWorn(redTipsDatas.wearCohID, cohID);

    /// <summary>Records that a suit cat has been taken along.</summary>
    public void CYFCat(int catID) => MarkWorn(redTipsDatas.wearCatID, catID);

    public bool CheckRedTipsChuanYiFu(int cohID) => redTipsDatas.wearCohID.Contains(cohID);

    public bool CheckRedTipsCYFCat(int catID) => redTipsDatas.wearCatID.Contains(catID);

    private static UserRedTipsDataSerialize ReadRedTipsData() =>
        SaveRecords.Read(dataKey_RedTips, SaveJson.Default.UserRedTipsDataSerialize);

    private void MarkWorn(List<int> worn, int id)
    {
        if (!worn.Contains(id))
        {
            worn.Add(id);
            SaveData();
        }
    }

    private void SaveData()
    {
        SaveRecords.Write(dataKey_RedTips, redTipsDatas, SaveJson.Default.UserRedTipsDataSerialize);
        App.Current.Store.Flush();
    }
}
