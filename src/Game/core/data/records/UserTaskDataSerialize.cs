namespace Plumtail.Game.Core;

/// <summary>
/// The save record of the task chain: the last finished task, then two counters for each countable action, one since the
/// current task was taken and one (Sum) over the whole game.
/// </summary>
public sealed class UserTaskDataSerialize
{
    public int finishTaskId;
    public int CatCompound;
    public int SumCatCompound;
    public int BuyCat;
    public int SumBuyCat;
    public int ClickCageBuild;
    public int SumClickCageBuild;
    public int CommonDraw;
    public int SumCommonDraw;
    public int OpenTreasureBox;
    public int SumOpenTreasureBox;
    public int OpenAiXinZhuanPan;
    public int SumOpenAiXinZhuanPan;
    public int OpenMaoBoHe;
    public int SumOpenMaoBoHe;
    public int BuyClothing;
    public int SumBuyClothing;
    public int UseClothing;
    public int SumUseClothing;
}
