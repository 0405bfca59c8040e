/*
 * Runs one clip from bloom to wilt and keeps the mint flag in step with it. ShowBoHeHua places the
 * node, restarts the clip and turns the fountains on; the clip itself calls SetBlooming(false) at
 * 10 s and, at 11 s, effectMoveEnd, which has the board pool the flower.
 */
namespace Plumtail.Game.Merge;

/// <summary>The catmint flower (BoHeHua) that blooms behind a cat from the mint box and showers it with riches.</summary>
public sealed class HCBoHeHuaScr : Component
{
    /// <summary>
    /// Doubles as the longest life of a particle, so drops emitted just before the fountains stop
    /// at 10 s are gone by 11 s, when the flower is pooled. The flower itself has shrunk to nothing
    /// by 10.5 s.
    /// </summary>
    private const float WiltSeconds = 1;

    private readonly Animator mainAnimator;
    private readonly ParticleEmitter[] fountains;

    public HCBoHeHuaScr()
    {
        const float Bloom = HCMaoMiScr.MintSeconds;
        var flower = Group(Glow(620).Tinted(Theme.Mint), Art("board/mint-flower").Spinning(9)).At(0, 40);
        fountains = [Fountain("icons/coin", 9), Fountain("icons/heart", 5), Fountain("board/mint-leaf", 7)];
        mainAnimator = Node.Hidden()
            .Holding(BoardGeometry.InArtUnits(flower, new SortingGroup(BoardLayers.Effects).Holding(fountains)))
            .Add(Animator.Playing(new Clip(Bloom + WiltSeconds)
                .Scale(flower, (0, 0), (0.5f, 1, Ease.OutBack), (Bloom, 1), (Bloom + (WiltSeconds / 2), 0, Ease.InBack))
                .Call(Bloom, () => SetBlooming(false))
                .Call(Bloom + WiltSeconds, effectMoveEnd)));
    }

    public void ShowBoHeHua(float x, float y)
    {
        this.At(x, y).SetActive(true);
        mainAnimator.Play(mainAnimator.DefaultState!);
        SetBlooming(true);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.MaoBoHe);
        MyGameTempStaticData.isHasBoHeHuaAudio = true;
    }

    protected override void OnDestroy()
    {
        if (MyGameTempStaticData.isHasBoHeHuaAudio)
        {
            MyGameTempStaticData.isHasBoHeHuaAudio = false;
            App.Current.Find<EffectAudioManager>()?.Stop(EffectAudioTypeEnum.MaoBoHe);
        }
    }

    private static ParticleEmitter Fountain(string art, float rate) => new ParticleEmitter(new ParticleStyle(Picture.Load(art))
    {
        Rate = rate,
        Life = (0.8f, WiltSeconds),
        Size = (48, 72),
        Speed = (550, 800),
        Direction = (55, 125),
        Gravity = 1700,
        Spin = 220,
    }).At(0, 170);

    private void SetBlooming(bool isBlooming)
    {
        // The mint tin raises this same flag when it is shown, so it stays up from the tin through
        // the bloom and falls when the wilting starts.
        MyGameStateManager.Instance.isHasBoHe = isBlooming;
        Array.ForEach(fountains, fountain => fountain.IsEmitting = isBlooming);
    }

    private void effectMoveEnd() => HeChengManager.Current.HCGameMana.SetBoHeHuaToPool();
}
