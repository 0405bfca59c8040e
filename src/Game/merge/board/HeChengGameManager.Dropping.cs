/*
 * Settles a drag once the piece is let go. The piece stays assigned to its source rack throughout,
 * so HCSpriteTouchMoveEndLogic can find that rack by id and send the piece back if TryDrop
 * refuses. TryDrop changes the racks itself for a move or a swap and leaves a merge to
 * MergeByHand.
 */
namespace Plumtail.Game.Merge;

// What becomes of a dragged cat: it merges, swaps, moves or goes back.
public sealed partial class HeChengGameManager
{
    private const float DropRadius = 1.8f;
    /// <summary>
    /// Compared with squared distances, which spares a square root: 1.8 * 1.8 = 3.24, and a rack
    /// exactly 1.8 away is out of reach.
    /// </summary>
    private const float maxMergeDistance = DropRadius * DropRadius;

    /// <summary>
    /// Takes the first rack in list order within the radius, hidden ones included, so TryDrop has
    /// to test isShow itself.
    /// </summary>
    public HCMaoJiaScr? GetNearMaoJiaScr(float x, float y) =>
        maoJiaList.Find(rack => Vector2.DistanceSquared(rack.Position, new Vector2(x, y)) < maxMergeDistance);

    public void HCSpriteTouchMoveEndLogic(HeChengSpriteBase piece)
    {
        if (GetMaoJiaByMMID(piece.SprID) is { } source && !TryDrop(piece, source))
        {
            piece.maoMiMoveToPoint(source.Position);
        }

        UpdateHeChengActionTime();
    }

    public void ShowSameLevelMaoJiaTips(HeChengSpriteBase piece)
    {
        foreach (var rack in maoJiaList)
        {
            // Sets every rack either way, so tips left from an earlier piece go out in the same
            // pass.
            rack.SetRedTips(CheckedPieceOn(rack) is { } other && other != piece && other.IsCanHeCheng(piece));
        }
    }

    public void HideAllSameLevelMaoJiaTips() => maoJiaList.ForEach(static rack => rack.SetRedTips(false));

    private static void HeMaoEffectAudio() => Play(Rng.Range(1, 4) switch
    {
        1 => EffectAudioTypeEnum.HeMao_1,
        2 => EffectAudioTypeEnum.HeMao_2,
        _ => EffectAudioTypeEnum.HeMao_3,
    });

    private bool TryDrop(HeChengSpriteBase piece, HCMaoJiaScr source)
    {
        var point = piece.Node.WorldPosition;
        if (GetNearMaoJiaScr(point.X, point.Y) is not { } target || !target.isShow() || target == source)
        {
            return false;
        }

        var isMergeLesson = !Tutorial.TutorialEnd() && Tutorial.IsCanHeChengCat();
        var other = PieceOn(target);
        if (piece.IsCanHeCheng(other))
        {
            MergeByHand(source, target, isMergeLesson);
            return true;
        }

        // During the merge lesson nothing but a merge is accepted, and a piece that must stay put
        // cannot be swapped away.
        if (isMergeLesson || other?.isNeedStatic() == true)
        {
            return false;
        }

        // A move is a swap with an empty rack: other is then null, and assigning it empties the
        // source.
        piece.maoMiMoveToPoint(target.Position);
        other?.maoMiMoveToPoint(source.Position);
        Assign(source, other);
        Assign(target, piece);
        return true;
    }

    private void MergeByHand(HCMaoJiaScr source, HCMaoJiaScr target, bool isMergeLesson)
    {
        Merge(source, target);
        CheckProgress();
        HeMaoEffectAudio();
        HeChengHeartLogic(target);
        Player.AddCompoundCount();
        if (isMergeLesson)
        {
            Ui.tutorialUI?.ToNextTutorial();
        }

        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.CatCompound);
    }

    /// <summary>
    /// An id above 0 without a piece means that the rack and the pieces disagree; it is logged, and
    /// the caller sees an empty rack.
    /// </summary>
    private HeChengSpriteBase? CheckedPieceOn(HCMaoJiaScr rack)
    {
        var piece = PieceOn(rack);
        if (piece is null && rack.MaoMiID > 0)
        {
            Log.Error(FormattableString.Invariant($"逻辑异常 猫架上的猫咪ID异常    猫架ID：{rack.mjIndex}   猫咪ID {rack.MaoMiID}"));
        }

        return piece;
    }
}
