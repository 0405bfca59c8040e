/*
 * Makes two cats into one of the next level. Merging by hand and by the boost both go through
 * Merge, which changes only the racks and pieces; its callers add the hearts, the merge count, the
 * task event and the progress check. FindPair serves the boost and the idle hint alike.
 */
namespace Plumtail.Game.Merge;

// Two cats become one, by hand or by the boost.
public sealed partial class HeChengGameManager
{
    /// <summary>Merges the first pair on the board, onto the earlier of its racks.</summary>
    public bool TryAutoHeCheng()
    {
        if (FindPair() is not var (first, second))
        {
            return false;
        }

        Merge(source: second, target: first);
        Player.AddCompoundCount();
        HeChengHeartLogic(first);
        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.CatCompound);
        return true;
    }

    public void ALLCatLevelUp(int upLevel)
    {
        if (upLevel <= 0)
        {
            return;
        }

        foreach (var rack in maoJiaList)
        {
            if (PieceOn(rack) is HCMaoMiScr cat && cat.SprLevel < Tuning.MaxAssetCatLevel)
            {
                // The cap shortens the last step: a cat two levels below the maximum gains only 2
                // from an upLevel of 5.
                ShowHCSprite(Math.Min(cat.SprLevel + upLevel, Tuning.MaxAssetCatLevel), HeChengSpriteTypeEnum.Cat, rack);
                HideAndToPoolHCSprite(cat);
            }
        }

        CheckProgress();
    }

    public void CheckMaxCatLevel()
    {
        // The cast to int? makes Max return null on a board without cats, where a plain int would
        // throw; the level is then 0.
        var highest = hcSpriteList.OfType<HCMaoMiScr>().Max(cat => (int?)cat.SprLevel) ?? 0;
        Player.ReachCatLevel(highest, GreetNewCat);
    }

    private void GreetNewCat(int level) => Ui.OpenPopupUI(UIViewTypeEnum.HCCatUnlock, level);

    /// <summary>What any new cat may bring: more racks, and a place in the book.</summary>
    private void CheckProgress()
    {
        CheckUnlockMaoJiaCount(showTips: true);
        CheckMaxCatLevel();
    }

    private void AutoHeChengLogic()
    {
        if (isAutoCompound)
        {
            CheckAutoCompound();
        }

        var hasMerged = false;
        // A cat made by one merge can pair up in the next. Each merge leaves one cat fewer, so the
        // loop runs out of pairs.
        while (isAutoCompound && TryAutoHeCheng())
        {
            hasMerged = true;
        }

        // Done once after the whole run, so progress is judged on the final board and not after
        // each merge.
        if (hasMerged)
        {
            UpdateHeChengActionTime();
            CheckProgress();
        }
    }

    private void Merge(HCMaoJiaScr source, HCMaoJiaScr target)
    {
        // Both racks must hold a piece. The pieces are read first because showing the new ones
        // replaces the racks' ids, and the old pieces still have to go to the pool.
        var (moved, met) = (PieceOn(source)!, PieceOn(target)!);
        ShowHCSprite(met.SprLevel + 1, HeChengSpriteTypeEnum.Cat, target);
        if (Player.CanBuildHeartBox())
        {
            ShowHCSprite(1, HeChengSpriteTypeEnum.HeartShapeBox, source);
        }
        else
        {
            Assign(source, null);
        }

        HideAndToPoolHCSprite(moved);
        HideAndToPoolHCSprite(met);
        ShowEffect(HeChengEffectTypeEnum.Compound, target.Position);
        (PieceOn(target) as HCMaoMiScr)?.Cheer();
    }

    /// <summary>
    /// Searches in list order, with second starting after first, so no rack meets itself and no
    /// pair is tried twice: four racks holding cats give at most 6 tests. First is therefore the
    /// earlier rack.
    /// </summary>
    private (HCMaoJiaScr First, HCMaoJiaScr Second)? FindPair()
    {
        for (var first = 0; first < maoJiaList.Count; first++)
        {
            var cat = PieceOn(maoJiaList[first]) as HCMaoMiScr;
            for (var second = first + 1; cat is not null && second < maoJiaList.Count; second++)
            {
                if (cat.IsCanHeCheng(PieceOn(maoJiaList[second])))
                {
                    return (maoJiaList[first], maoJiaList[second]);
                }
            }
        }

        return null;
    }
}
