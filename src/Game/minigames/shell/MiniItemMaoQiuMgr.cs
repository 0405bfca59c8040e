/*
 * Holds the yarn ball count in memory, saves it after each addition and writes it into the texts
 * that have been bound to it. InitData has to run before the first addition, or a count started
 * from zero would be saved over the stored one.
 */
using System.Globalization;

namespace Plumtail.Game.MiniGames;

/// <summary>The balance of yarn balls (MaoQiu), the garden's own currency.</summary>
public sealed class MiniItemMaoQiuMgr
{
    private readonly HashSet<TextUIHelp> m_pMaoQiuShowTextList = [];

    public static MiniItemMaoQiuMgr Inst => App.Current.Single<MiniItemMaoQiuMgr>();

    public int m_nItemMaoQiuCount { get; set; }

    private string Digits => m_nItemMaoQiuCount.ToString(CultureInfo.InvariantCulture);

    public void InitData() => m_nItemMaoQiuCount = V2SaveDataMgr.Inst.GetIntSaveData(V2SaveDataDefine.DS_MiniItemMaoQiuCount, 0);

    public int GetMiniItemMaoQiuCount() => m_nItemMaoQiuCount;

    /// <param name="addNum">Negative to spend; the spender checks the balance first.</param>
    /// <param name="shouldRefresh">1 to bring the bound texts up to date.</param>
    public void AddMiniItemMaoQiuCount(int addNum, int shouldRefresh)
    {
        // Added as long and then clamped to the range of int, so a full balance of 2147483647 plus
        // 5 stays where it is instead of wrapping to a negative number.
        m_nItemMaoQiuCount = int.CreateSaturating((long)m_nItemMaoQiuCount + addNum);
        SaveMiniItemMaoQiuCount();
        // With 0, as GardenPrize.Pay passes, the bound texts keep the old number until a refresh
        // is asked for.
        if (shouldRefresh == 1)
        {
            RefreshMiniItemMaoQiuCountShow();
        }
    }

    public void SaveMiniItemMaoQiuCount() =>
        V2SaveDataMgr.Inst.SetIntSaveData(V2SaveDataDefine.DS_MiniItemMaoQiuCount, m_nItemMaoQiuCount);

    public void RefreshMiniItemMaoQiuCountShow()
    {
        foreach (var text in m_pMaoQiuShowTextList)
        {
            text.SetText(Digits);
        }
    }

    public void AddShowMaoQiuCountText(TextUIHelp pText)
    {
        // A text that is already bound is not added twice, nor rewritten here.
        if (m_pMaoQiuShowTextList.Add(pText))
        {
            pText.SetText(Digits);
        }
    }

    public void RemoveShowMaoQiuCountText(TextUIHelp pText) => m_pMaoQiuShowTextList.Remove(pText);
}
