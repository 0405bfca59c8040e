/*
 * Exposes the task record, whose counters are plain numbers: nothing here compares them with a
 * goal or completes a task. Setters go through EditTasks, which raises nextNeedTaskSave, and the
 * next TrySave writes the record.
 */
namespace Plumtail.Game.Core;

// The task record.
public sealed partial class UserGameDataControl
{
    public int FinishTaskId { get => taskDatas.finishTaskId; set => EditTasks().finishTaskId = value; }
    /// <summary>
    /// This counter and its Sum partner are separate fields, as in the pairs below. Setting one
    /// leaves the other as it was, so code that counts an event in both must set both: from 2 and
    /// 10, one more merge needs 3 and 11.
    /// </summary>
    public int TaskCatCompound { get => taskDatas.CatCompound; set => EditTasks().CatCompound = value; }
    public int TaskSumCatCompound { get => taskDatas.SumCatCompound; set => EditTasks().SumCatCompound = value; }
    public int TaskBuyCat { get => taskDatas.BuyCat; set => EditTasks().BuyCat = value; }
    public int TaskSumBuyCat { get => taskDatas.SumBuyCat; set => EditTasks().SumBuyCat = value; }
    public int TaskClickCageBuild { get => taskDatas.ClickCageBuild; set => EditTasks().ClickCageBuild = value; }
    public int TaskSumClickCageBuild { get => taskDatas.SumClickCageBuild; set => EditTasks().SumClickCageBuild = value; }
    public int TaskCommonDraw { get => taskDatas.CommonDraw; set => EditTasks().CommonDraw = value; }
    public int TaskSumCommonDraw { get => taskDatas.SumCommonDraw; set => EditTasks().SumCommonDraw = value; }
    public int TaskOpenTreasureBox { get => taskDatas.OpenTreasureBox; set => EditTasks().OpenTreasureBox = value; }
    public int TaskSumOpenTreasureBox { get => taskDatas.SumOpenTreasureBox; set => EditTasks().SumOpenTreasureBox = value; }
    public int TaskOpenAiXinZhuanPan { get => taskDatas.OpenAiXinZhuanPan; set => EditTasks().OpenAiXinZhuanPan = value; }

    public int TaskSumOpenAiXinZhuanPan
    {
        get => taskDatas.SumOpenAiXinZhuanPan;
        set => EditTasks().SumOpenAiXinZhuanPan = value;
    }

    public int TaskOpenMaoBoHe { get => taskDatas.OpenMaoBoHe; set => EditTasks().OpenMaoBoHe = value; }
    public int TaskSumOpenMaoBoHe { get => taskDatas.SumOpenMaoBoHe; set => EditTasks().SumOpenMaoBoHe = value; }
    public int TaskBuyClothing { get => taskDatas.BuyClothing; set => EditTasks().BuyClothing = value; }
    public int TaskSumBuyClothing { get => taskDatas.SumBuyClothing; set => EditTasks().SumBuyClothing = value; }
    public int TaskUseClothing { get => taskDatas.UseClothing; set => EditTasks().UseClothing = value; }
    public int TaskSumUseClothing { get => taskDatas.SumUseClothing; set => EditTasks().SumUseClothing = value; }

    /// <summary>
    /// Marks the record before the setter assigns into it. Both happen within one setter call, so a
    /// later TrySave on the same thread sees the flag together with the new value.
    /// </summary>
    private UserTaskDataSerialize EditTasks()
    {
        nextNeedTaskSave = true;
        return taskDatas;
    }
}
