namespace Plumtail.Game.SharedUi;

// The saved lists of what has been worn at least once; a garment or suit cat that is owned but not in them gets a dot.
public sealed partial class RedTipsManager
{
    private UserRedTipsDataSerialize redTipsDatas = new();
    private bool isInit;

    public void InitData()
    {
        if (!isInit)
        {
            isInit = true;
            redTipsDatas = SaveRecords.Read(SaveRecords.RedTipsKey, SaveJson.Default.UserRedTipsDataSerialize) ?? new();
        }
    }

    /// <summary>Records that a garment has been worn.</summary>
    public void ChuanYiFu(int cohID) => MarkWorn(redTipsDatas.wearCohID, cohID);

    /// <summary>Records that a suit cat has been taken along.</summary>
    public void CYFCat(int catID) => MarkWorn(redTipsDatas.wearCatID, catID);

    public bool CheckRedTipsChuanYiFu(int cohID) => redTipsDatas.wearCohID.Contains(cohID);

    public bool CheckRedTipsCYFCat(int catID) => redTipsDatas.wearCatID.Contains(catID);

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
        SaveRecords.Write(SaveRecords.RedTipsKey, redTipsDatas, SaveJson.Default.UserRedTipsDataSerialize);
        App.Current.Store.Flush();
    }
}
