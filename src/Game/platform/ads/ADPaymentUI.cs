/*
 * Compares the stored number of played videos with a fixed target each time the dialog is shown,
 * and offers the reward button once it is reached, the plain close button before. Both buttons and
 * the back action end in TouchCloseBut, and nothing is granted here.
 */
namespace Plumtail.Game.Platform;

/// <summary>Shows how many videos the player has watched towards a target. Reaching it is its own reward.</summary>
public sealed partial class ADPaymentUI : UIViewBase
{
    private const int Target = MyGameConstData.MaxLookCount;

    private static int PlayedVideos => MyGameDataManager.Instance.UserDatas.PlayADCount;

    private static bool hasReward => PlayedVideos >= Target;

    public void TouchButReceive()
    {
        // Counted again at the press; below the target it logs an error and the dialog stays open.
        if (hasReward)
        {
            TouchCloseBut();
        }
        else
        {
            Log.Error($"PlayADCount error： {PlayedVideos}   {Target}");
        }
    }

    public override void BackCloseUI()
    {
        if (hasReward)
        {
            TouchButReceive();
        }
        else
        {
            TouchCloseBut();
        }
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        // Capped, so that videos beyond the target still show a full bar and never a count above
        // the goal.
        var curLookCount = Math.Min(PlayedVideos, Target);
        // Without the cast, integer division would give 0 until the target was reached.
        adLookSlider.Value = (float)curLookCount / Target;
        adMaxCountText.SetSplitText(Target);
        adLookCountText.SetSplitText(curLookCount, Target);
        butRewardNode.SetActive(hasReward);
        butCloseNode.SetActive(!hasReward);
    }
}
