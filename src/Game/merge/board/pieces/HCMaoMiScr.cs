/*
 * Ties the cat's state to its looks. ShowSprite resets pose, badge and idle, then either starts
 * the pop-in or skips it; the move hooks, reached by both drags and glides, switch pose, layer and
 * shadow; Step drives the coins and the pop-in. While IsPlayBoheAni is set the cat takes no press,
 * is not swapped away and does not merge, from either side.
 */
namespace Plumtail.Game.Merge;

/// <summary>A cat (MaoMi) on the board: the piece that is dragged and merged, and that shows what it earns.</summary>
public sealed partial class HCMaoMiScr : HeChengSpriteBase
{
    /// <summary>How long catmint (BoHe) keeps a cat to itself.</summary>
    public const float MintSeconds = 10;

    private bool showShadow;

    public bool IsPlayBoheAni { get; private set; }

    public override bool IsBusy => IsPlayBoheAni;

    public override bool isNeedStatic() => IsPlayBoheAni;

    public override bool IsCanHeCheng(HeChengSpriteBase? target) => !IsPlayBoheAni && base.IsCanHeCheng(target);

    public override void ShowSprite(int id, int level, bool isGameInit)
    {
        base.ShowSprite(id, level, isGameInit);
        // Has to come before the pop-in calls below, since both check the shadow, and that check
        // reads this field.
        showShadow = true;
        badgeGroup.SortingLayer = BoardLayers.Badges;
        FitToZoom(HeChengManager.Current.HCCameraFitter.Zoom);
        pose.Play(SittingState);
        spiAni.Play(IdleClip, mix: 0);
        if (isGameInit)
        {
            // Starts restored cats at different points of the idle clip, so that a loaded board
            // does not breathe in unison.
            spiAni.TrackTime = Rng.Range(0, IdleSpread);
            StaggerCoinPop();
            EndPopIn();
        }
        else
        {
            BeginPopIn();
        }
    }

    public override void HideSprite()
    {
        StopBoHeAni();
        ClearCatGoldAnimSeq();
        base.HideSprite();
    }

    /// <summary>Whether the cat is at rest, so that its rack shows the shadow for it.</summary>
    public bool isShowStaticShadow() => isInitEnd && showShadow;

    public Vector2 GetShadowLocalPosi() => yingziSprRen.Node.Position;

    public Vector2 GetShadowLocalScale() => yingziSprRen.Node.Scale;

    /// <summary>
    /// The cat's own shadow is on exactly when isShowStaticShadow is false, so it and the rack's do
    /// not darken the same spot.
    /// </summary>
    public void CheckShowCatShadow() => yingziSprRen.SetActive(!isShowStaticShadow());

    public void playAniBoHe()
    {
        IsPlayBoheAni = true;
        // A gold flash under way is cleared here, and new ones are held back while the mint lasts,
        // though the coins go on popping.
        ClearCatGoldAnimSeq();
        pose.Play(MintState);
        spiAni.Play(HappyClip);
        After(MintSeconds, StopBoHeAni);
    }

    public void StopBoHeAni()
    {
        // The timer and HideSprite both end up here, so a cat whose mint is already over must keep
        // its present pose.
        if (IsPlayBoheAni)
        {
            IsPlayBoheAni = false;
            pose.Play(SittingState);
            spiAni.Play(IdleClip);
        }
    }

    /// <summary>A hop for joy, with closed eyes.</summary>
    public void Cheer() => spiAni.Play(HappyClip, loop: false).Queue(IdleClip);

    protected override void SpriteMoveBegin()
    {
        showShadow = false;
        badgeGroup.SortingLayer = BoardLayers.Moving;
        yingziSprRen.SetActive(false);
        pose.Play(CarriedState);
        Board.UpdateHeChengActionTime();
    }

    protected override void SpriteMoveEnd()
    {
        showShadow = true;
        badgeGroup.SortingLayer = BoardLayers.Badges;
        CheckShowCatShadow();
        pose.Play(LandingState);
        Board.UpdateHeChengActionTime();
    }

    protected override void Step(float delta)
    {
        // The base step moves a held cat to the pointer first, so a coin popped in this frame
        // starts from where the cat is now.
        base.Step(delta);
        BuildCoinLogic(delta);
        MaoMiShowAniLogic(delta);
    }
}
