/*
 * Opens boxes and puts a cat, or hearts, in their place. A cage opens at once, while the other
 * three ask through AskAbout and act on the answer. Cages, treasure boxes and mint boxes become
 * cats through ReplaceWithCat, which finds the rack by the box's id, so the box must stay assigned
 * to its rack until then. A heart box gives up its rack before its dialog opens.
 */
namespace Plumtail.Game.Merge;

// Opening the four boxes.
public sealed partial class HeChengGameManager
{
    // What the mint (BoHe) box pays for its video.
    private const float MintSecondsOfIncome = 100;
    /// <summary>
    /// With an income of 50 coins a second and a heart count of 2, the reward is 5000 coins, 40
    /// hearts and 10 stars.
    /// </summary>
    private const float MintMergesOfHearts = 20;
    private const int MintStars = 10;

    /// <summary>What a mint box would pay now.</summary>
    public (float Coins, float Hearts, int Stars) MintReward =>
        (MyGameMoneyManager.GetSumCoinProduceRate(true) * MintSecondsOfIncome,
            GetCurBuildHeartCount() * MintMergesOfHearts,
            MintStars);

    public void OpenCageAndShowCat(HCBaseCageScr cage)
    {
        Play(EffectAudioTypeEnum.DaKaiMaoXiang);
        ReplaceWithCat(cage, Tables.GetMaoXiangCatLevel(cage.SprLevel));
        CheckProgress();
    }

    public void OpenBoxAndShowUI(HCTreasureBoxScr box)
    {
        // Fixed before the dialog opens, so the level shown and the level given agree even if the
        // player's level changes meanwhile.
        var tarCatLevel = Player.GetBuildCatBoxLevel();
        Play(EffectAudioTypeEnum.TSMX_ChouJiang);
        AskAbout(box, Ui.boxOpenUI, tarCatLevel, (closeType, param) =>
        {
            Ui.boxOpenUI.HideUI();
            // After a video, the dialog's own result is the cat's level; any other way of closing
            // gives the level it opened with.
            ReplaceWithCat(box, closeType == UIViewMessageEnum.LookAD ? param : tarCatLevel);
            CheckProgress();
        });
    }

    public void OpenHeartShapeBoxAndShowUI(HCHeartShapeBoxScr box)
    {
        if (GetMaoJiaByMMID(box.SprID) is not { } rack)
        {
            Log.Error("逻辑异常 打开爱心宝箱");
            return;
        }

        // Frees the rack while the dialog is still open, so another piece can take it. The box
        // itself goes to the pool only on the answer.
        Assign(rack, null);
        Play(EffectAudioTypeEnum.DaKaiMaoXiang);
        UpdateHeChengActionTime();
        // The cast drops the fraction: a heart count of 12.7 reaches the dialog as 12.
        AskAbout(box, Ui.aiXinZhuanPanUI, (int)GetCurBuildHeartCount(), (_, _) =>
        {
            HideAndToPoolHCSprite(box);
            UpdateHeChengActionTime();
        });
    }

    public void OpenBoHeBoxAndShowUI(HCBoHeBoxScr box)
    {
        var tarCatLevel = Player.GetBuildCatBoxLevel();
        Play(EffectAudioTypeEnum.DaKaiMaoXiang);
        AskAbout(box, Ui.boHeBoxOpenUI, tarCatLevel, (closeType, param) =>
        {
            Ui.boHeBoxOpenUI.HideUI();
            // Cleared on either answer, whether or not the video was watched.
            State.isHasBoHe = false;
            if (closeType != UIViewMessageEnum.LookAD)
            {
                ReplaceWithCat(box, tarCatLevel);
            }
            else if (ReplaceWithCat(box, param, isBoHe: true) is { } rack)
            {
                // Paid only when the box's rack was found, since the flower needs its position.
                PayMintReward();
                ShowBoHeHua(rack.Position.X, rack.Position.Y);
            }

            CheckProgress();
        });
    }

    /// <summary>Opens every box but the mint box, without its dialog.</summary>
    public void tryAutoOpenCatBox()
    {
        // Walks the racks and not the pieces, so pieces can be pooled and shown inside the loop.
        foreach (var rack in maoJiaList)
        {
            switch (PieceOn(rack))
            {
                case HCHeartShapeBoxScr box:
                    HideAndToPoolHCSprite(box);
                    Player.AddHeart(GetCurBuildHeartCount());
                    Assign(rack, null);
                    break;
                case HCTreasureBoxScr box:
                    ReplaceWithCat(box, Player.GetBuildCatBoxLevel());
                    break;
                case HCBaseCageScr cage:
                    ReplaceWithCat(cage, Tables.GetMaoXiangCatLevel(cage.SprLevel));
                    break;
            }
        }
    }

    /// <summary>
    /// Opens a box's dialog. Only its first answer counts: after that the box may be on another rack, in a new life.
    /// </summary>
    private void AskAbout(BoxPiece box, UIViewBase dialog, int param, Action<UIViewMessageEnum, int> answer)
    {
        // Taken before the dialog opens, because the pooled box may carry another id by the time
        // an answer comes.
        var id = box.SprID;
        dialog.OpenUI(param, (closeType, result) =>
        {
            if (GetHCSpriteByID(id) is not null)
            {
                answer(closeType, result);
            }
        });
    }

    /// <returns>The rack that the box stood on.</returns>
    private HCMaoJiaScr? ReplaceWithCat(BoxPiece box, int level, bool isBoHe = false)
    {
        HideAndToPoolHCSprite(box);
        UpdateHeChengActionTime();
        if (GetMaoJiaByMMID(box.SprID) is not { } rack)
        {
            Log.Error("逻辑异常OpenCageAndShowCat");
            return null;
        }

        // The cat takes over the rack's id here, so the rack has to be looked up by the box's id
        // first.
        ShowHCSprite(level, HeChengSpriteTypeEnum.Cat, rack, isBoHe);
        ShowEffect(HeChengEffectTypeEnum.CatShow, rack.Position);
        return rack;
    }

    private void PayMintReward()
    {
        // MintReward is read once into State and paid from there, so the recorded amounts are
        // those that the player receives.
        State.isHasBoHeAward = true;
        (State.boHeAwardCoin, State.boHeAwardHeart, State.boHeAwardStar) = MintReward;
        Player.AddCoin(State.boHeAwardCoin, isRealAdd: true);
        Player.AddHeart(State.boHeAwardHeart);
        Player.AddStar(MintStars);
    }
}
