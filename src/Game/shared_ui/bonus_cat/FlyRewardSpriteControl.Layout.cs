namespace Plumtail.Game.SharedUi;

public sealed partial class FlyRewardSpriteControl
{
    private readonly Node coinCatNode, heartCatNode;

    public FlyRewardSpriteControl() => Node.Holding(
        coinCatNode = Flyer(CoinCat, TouchButCoinCat),
        heartCatNode = Flyer(HeartCat, TouchButHeartCat));

    /// <summary>A bonus cat under its balloons, about 560 tall around its pivot, drifting to the left.</summary>
    public static Node BalloonCat(int type)
    {
        var kind = type == CoinCat ? "coin" : "heart";
        return Group(Group(
            Group(Art($"daily/{kind}-balloons").At(30, 225)).At(0, -170).Swaying(3, 3.1f),
            Cat($"daily/{kind}-cat").At(0, -280)).Bobbing(22, 2.4f).Holding(Twinkles(340, 480))).Swaying(3, 3.7f);
    }

    // The bubble lifts the cat off a board full of other cats.
    private static Node Flyer(int type, Action onClick) => Pressable(onClick, 230, 380,
        Art("daily/bubble").At(0, -84).Pulsing(1.04f, 2.4f), BalloonCat(type).Scaled(0.66f)).Hidden();
}
