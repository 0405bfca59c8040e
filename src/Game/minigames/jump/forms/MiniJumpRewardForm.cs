/*
 * Shows the score and pending prizes at the end of a game, and pays the prizes out on the way to
 * leaving or replaying. ShowForm fills the tiles and opens the window; each button ends in
 * Collect, which takes the reward and then closes with a sequel that the base class carries out
 * once the hide animation is over.
 */
using System.Globalization;

namespace Plumtail.Game.MiniGames;

/// <summary>The end of a game: its score and its reward, which is collected whether the player leaves or plays again.</summary>
public sealed partial class MiniJumpRewardForm : MiniJumpPopupForm
{
    private static MiniGameJumpMgr Jump => MiniGameJumpMgr.Inst;

    public void ShowForm(int pScoreNum)
    {
        pTextScroe.SetText(pScoreNum.ToString(CultureInfo.InvariantCulture));
        pShowRewardTransArr.Clear();
        foreach (var prize in Jump.PendingReward)
        {
            var tile = tiles[prize.Currency];
            tile.Amount.SetText("x" + NumToStringUtil.GetFloatShowString((float)prize.Amount, 1));
            tile.SetActive(!prize.IsEmpty);
            // Empty prizes keep their hidden tile but stay out of the list, so they take no place
            // in the row and do not count for confetti.
            if (!prize.IsEmpty)
            {
                pShowRewardTransArr.Add(tile);
            }
        }
        ArrangeRewards();
        playButtons.ShowOffer();
        Open();
    }

    public void OnBtnBackClick()
    {
        // Runs before Collect, because ShowFly reads PendingReward and DoGetReward settles it.
        ShowFly();
        Collect(Sequel.Leave);
    }

    public void OnBtnOnceAgainClick()
    {
        Jump.OnDoFreeCall();
        ShowFly();
        Collect(Sequel.Replay);
    }

    public void OnBtnVideoOnceAgainClick() => RewardedVideo.Play(() => Collect(Sequel.Replay));

    public void ShowFly()
    {
        foreach (var prize in Jump.PendingReward)
        {
            prize.FlyFrom(tiles[prize.Currency]);
        }
    }

    private void Collect(Sequel sequel)
    {
        Jump.DoGetReward();
        Close(sequel);
    }

    private void Celebrate()
    {
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
        confetti.SetActive(pShowRewardTransArr.Count > 0);
    }
}
