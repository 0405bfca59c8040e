/*
 * Keeps the box gauge in step with the board. Step calls UpdateMaoMiCreatePercen on every frame,
 * and a tap calls it directly after hurrying the board, so one fill value drives the honey, ring,
 * hand and kitten. The full sign and the seconds are touched only when they change, against
 * isShowFullTips and shownSeconds.
 */
using System.Globalization;

namespace Plumtail.Game.Merge;

// The gauge that counts down to the next box. A tap hurries it.
public sealed partial class HeChengMainBottomUI
{
    private const float SpawnEffectSeconds = 2;
    private const float DeepestKittenDuck = 10;

    private bool isShowFullTips;
    /// <summary>
    /// Starts at -1 so that even a first reading of 0 differs and gets written.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// Taken from the honey inside the mask, whose size stays fixed; the mask's own height is
    /// overwritten with each fill and would shrink the result again and again.
    /// </summary>
    private float maxBuildMMHeight => buildMaoMiMask.Children[0].Size.Y;

    public void TouchMaoMiBox()
    {
        var hasFreeRack = Board.ToucAddCreateMaoMiTime();
        // Refreshed before the answer below, so that the full sign matches the board by the time
        // it is bumped.
        UpdateMaoMiCreatePercen();
        if (hasFreeRack)
        {
            tapSparks.Burst(SparksPerTap);
            TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.ClickCageBuild);
        }
        else
        {
            buildMaoMiFull.Bump();
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.CuoWuTiShi);
        }
    }

    public void UpdateMaoMiCreatePercen()
    {
        // At a fill of 0.25 the mask is 56 of 224 high, the hand stands at -90 degrees and the
        // kitten sits 7.5 down; at 1 the kitten is fully up.
        var fill = Board.GetCreateMaoMiPercen();
        buildMaoMiMask.Size = buildMaoMiMask.Size with { Y = fill * maxBuildMMHeight };
        gaugeRing.FillAmount = fill;
        gaugeHand.Rotation = -360 * fill;
        gaugeKitten.Y = (fill - 1) * DeepestKittenDuck;
        if (Board.isCreateMaoMiFull != isShowFullTips)
        {
            ShowFull(Board.isCreateMaoMiFull);
        }

        var seconds = (int)MathF.Round(Board.GetCreateMaoMiRemainTime(), MidpointRounding.ToEven);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            buildRemain.SetText(seconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void ShowBuildMaoMiEffect() => StartRoutine(BuildMaoMiEffectLogic());

    public IEnumerable<Wait> BuildMaoMiEffectLogic()
    {
        // Shown afresh, so that a box hard on the heels of the last one gets its own burst.
        buildMaoMiEffect.SetActive(false);
        buildMaoMiEffect.SetActive(true);
        gaugeBox.Bump();
        yield return Wait.Seconds(SpawnEffectSeconds);
        buildMaoMiEffect.SetActive(false);
    }

    private void ShowFull(bool isFull)
    {
        // OnFirstFrame calls this with false because the flag already starts false, and a board
        // that is not full would otherwise never set the two nodes.
        isShowFullTips = isFull;
        buildMaoMiFull.SetActive(isFull);
        buildMaoMiTime.SetActive(!isFull && !TutorialMananger.Instance.IsFastCreateMaoMiTime());
    }
}
