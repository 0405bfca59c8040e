namespace Plumtail.Game.Merge;

/// <summary>A burst over a rack, which plays once and goes back to the board's pool.</summary>
public sealed partial class HCEffectBase : Component
{
    private const float Seconds = 1;

    public readonly HeChengEffectTypeEnum effectType;

    private HCEffectBase(HeChengEffectTypeEnum effectType, Clip clip, params IEnumerable<IHasNode> parts)
    {
        this.effectType = effectType;
        clip.Call(Seconds, () => HeChengManager.Current.HCGameMana.SetHCEffectHideToPool(this));
        Node.Hidden().Holding(BoardGeometry.InArtUnits(parts)).Add(Animator.Playing(clip));
    }

    public void ShowEffect() => SetActive(true);

    public void HideEffect() => SetActive(false);
}
