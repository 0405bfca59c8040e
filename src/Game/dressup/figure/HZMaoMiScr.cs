namespace Plumtail.Game.DressUp;

/// <summary>A suit cat (MaoMi) sitting on its pouffe beside the figure.</summary>
public sealed class HZMaoMiScr : Component
{
    private readonly Skeleton cat;

    public HZMaoMiScr(string art) => Node.Holding(Art("fitting/pouffe").At(0, -8), cat = Cat(art).Scaled(0.92f));

    protected override void OnEnable() => cat.Play("happy", loop: false).Queue("idle");
}
