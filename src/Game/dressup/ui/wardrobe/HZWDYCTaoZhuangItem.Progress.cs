/*
 * Works out how far the suit is collected and shows it on the card. ResetUIState reads the
 * player's data and sets the card to its resting look without any transition; UpdataItemData adds
 * the animation for a suit that has just become full. UnlockNewCatSuccess is the callback that
 * runs after the wardrobe has added the cat, and it plays the unveiling.
 */
namespace Plumtail.Game.DressUp;

// A card is being collected, is full with its cat waiting, or is complete.
public sealed partial class HZWDYCTaoZhuangItem
{
    private const int GarmentsOfAWholeSuit = 9;
    private const float UnveilSeconds = 1;

    private bool curHaveCat;
    private bool curIsFullCat;

    public override void UpdataItemData()
    {
        // Has to be read before ResetUIState overwrites it; only the change from not full to full
        // plays FilledState, in place of the WaitingState just started.
        var wasFull = curIsFullCat;
        ResetUIState();
        if (!wasFull && curIsFullCat && !curHaveCat)
        {
            ani1.Play(FilledState);
        }
    }

    private void ResetUIState()
    {
        var owned = Player.GetHaveClothingSuitCount(curSuitID, out var total);
        // A suit without a cat (ID of 0 or less) has nothing to unlock, and is complete once nine
        // of its garments are owned.
        curHaveCat = Player.HasSuitCatByID(curSuitCatID) || (curSuitCatID <= 0 && owned >= GarmentsOfAWholeSuit);
        wearButton.Interactable = owned > 0;
        // Stops an unveiling still under way, which would go on changing the fades set below.
        Node.KillTweens();
        Unveil(curHaveCat ? 1 : 0);
        ani1.SetActive(!curHaveCat && curSuitCatID > 0);
        if (curHaveCat)
        {
            return;
        }

        curIsFullCat = owned >= total;
        (curIsFullCat ? tzmYJSText : tzmWJSText).SetText(WardrobeLook.Count(owned, total));
        // The cast avoids integer division, and the lower limit of 1 avoids dividing by zero: 6 of
        // 8 gives 0.75, 0 of 0 gives 0.
        progress.Value = (float)owned / Math.Max(total, 1);
        ani1.Play(curIsFullCat ? WaitingState : CollectingState);
    }

    private void UnlockNewCatSuccess()
    {
        ResetUIState();
        // ResetUIState has just shown the card complete, so it is veiled again for the fade to
        // start from 0.
        Unveil(0);
        Node.Animate(0, 1, UnveilSeconds, Unveil);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JieSuoMingXingMao);
        an2Spi.Burst(UnlockSparkles);
        tzmCatParent.GetAll<Skeleton>().LastOrDefault()?.Play("happy", loop: false).Queue("idle");
        // Waits for the unveiling to finish, so that an advertisement does not cover it.
        After(UnveilSeconds, () => AdvManager.Instance.CheckShowInterstitial("suitcat"));
    }

    /// <summary>From 0, the veiled card, to 1, the complete one.</summary>
    private void Unveil(float amount)
    {
        // The veil fades out as the complete look fades in: at 0.25 they stand at 0.75 and 0.25.
        // At either end the invisible side is turned off altogether.
        an2heiBaiDi.Faded(1 - amount).SetActive(amount < 1);
        tzmYiLingQu.Faded(amount).SetActive(amount > 0);
        ctzCanvasGroup.Faded(amount).SetActive(amount > 0);
    }
}
