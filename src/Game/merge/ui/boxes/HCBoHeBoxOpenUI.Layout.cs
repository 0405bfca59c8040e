/*
 * Lays out the mint box dialog for the two stages that the base class switches. The garden scene
 * and the three reward tiles stand outside both stage nodes and so stay visible throughout, while
 * the hints and buttons hang on defauNode or lookAdNode and change with the stage.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCBoHeBoxOpenUI
{
    private readonly CatStand cat = new();
    private readonly RewardTile coinTile = new(MoneyTypeEnum.Coin);
    private readonly RewardTile heartTile = new(MoneyTypeEnum.Heart);
    private readonly RewardTile starTile = new(MoneyTypeEnum.Star);
    private readonly Node flower;

    public HCBoHeBoxOpenUI()
        : base(UIViewTypeEnum.BoHeBox, Events, "MintVideo")
    {
        (openAniName, closeAniName, autoOpenCloseAniName) = ("BoheBoxDaKai", "BoheBoxGuanBi", "");
        // The emitter sits in lookAdNode, so its burst of 24 leaves comes when the prize stage
        // appears, followed by 8 a second.
        var leaves = new ParticleStyle(Picture.Load("popups/mint-leaf"))
        {
            Rate = 8,
            BurstOnShow = 24,
            Life = (1.2f, 2),
            Size = (40, 70),
            Speed = (380, 620),
            Drag = 1.4f,
            Spin = 160,
        };
        // The cat's height is worked out so that its paws meet the floor shadow at -208. PawsY is
        // multiplied by the cat's own scale of 1.25; change the two together, or the cat floats or
        // sinks.
        Dialog("MintTitle", size: (960, 1340), onClose: null,
            Art("popups/mint-garden").At(0, 250).Holding(
                Whole(Sunburst(900)).Stretched(8).Clipped(),
                Twinkles(700, 440),
                flower = Art("board/mint-flower").Sized(500).At(0, 10).Spinning(18),
                FloorShadow(320).At(0, -208),
                cat.Scaled(1.25f).At(0, -208 - (CatStand.PawsY * 1.25f)),
                Art("popups/mint-pot").Pivoted(new Vector2(0.5f, 0)).At(-285, -250).Swaying(3),
                BoardGeometry.BoardArt("mint-tin").At(286, -240).Swaying(-2, 3.1f)),
            Row(26, coinTile, heartTile, starTile).At(0, -290),
            defauNode.Holding(
                Label("MintHint", Theme.Body, 800, 2).At(0, -106),
                butClose.At(-218, -500),
                butAdv.At(192, -500)),
            lookAdNode.Holding(
                Label("MintWon", Theme.Body, 800, 2).At(0, -106),
                butOk.At(0, -500),
                new ParticleEmitter(leaves).At(0, 280)));
    }
}
