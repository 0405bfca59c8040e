/*
 * Builds the portrait, which opens the player's card when pressed, and the star bar with its icon.
 * The star icon is both the place where flying stars land and the node that starAni animates.
 * AtStar and AtPortrait hold the two positions for this bar and for GameMainTopUI, so a change
 * there moves the icons and their landing places together.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class GameTopUserHeadUI
{
    private readonly TextUIHelp userLevelText;
    private readonly ProgressBar levelProg;
    private readonly Animator starAni;
    private readonly Node starTF;

    public GameTopUserHeadUI()
    {
        topUI.Holding(
            AtPortrait(Pressable(TouchButUserInfo, 168, 176,
                Art("bars/portrait-frame"),
                Icon("portrait", 128).At(0, 8).Swaying(3, 4),
                Panel(Theme.PlumPill with { OutlineWidth = 5 }, 128, 48).At(0, -76).Holding(
                    userLevelText = FormatLabel("Level", Theme.OnPlum with { Size = 34 }, 108)))),
            new CounterLayer(FlyMoneyCont,
                levelProg = new ProgressBar(250, 50, Theme.Butter).At(Anchor.TopLeft, 188, -228),
                starTF = AtStar(Icon("star", 76))));
        levelProg.Caption.Sized(176, 40).At(10, 0);
        starAni = starTF.Add(StockAnimations.Gaining(starTF));
        FlyMoneyCont.TarStar = starTF;
    }

    // The currency bar lands icons on these two places as well.
    public static Node AtStar(Node item) => item.At(Anchor.TopLeft, 54, -225);

    public static Node AtPortrait(Node item) => item.At(Anchor.TopLeft, 104, -96);
}
