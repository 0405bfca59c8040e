namespace Plumtail.Game.SharedUi;

public sealed partial class ImageTipsUI
{
    private const float PictureSize = 230;

    /// <summary>Where a tip stands that is about nothing on the screen in particular.</summary>
    private static readonly Vector2 Home = new(0, 240);

    /// <summary>The picture stands over the middle of its glow, and the words below it: this lifts the whole onto a card.</summary>
    private static readonly Vector2 OverCard = new(0, 90);

    private readonly Image garmentPicture = Icon(Dress, PictureSize);
    private readonly Node[] imgTipNode;
    private readonly Node cheers;

    public ImageTipsUI()
        : base(UIViewTypeEnum.ImageTips)
    {
        openAniName = autoOpenCloseAniName = "ImageTips";
        imgTipNode =
        [
            Cheer(Icon("upgrade", PictureSize), "CheerUpgraded"),
            Cheer(garmentPicture, "ItsYours"),
            Cheer(Icon("gift", PictureSize), "CheerCollected"),
        ];
        Toast(0.7f, cheers = Group(imgTipNode).At(Home.X, Home.Y));
    }

    /// <summary>What the garment tip shows when it is not told which garment it was.</summary>
    private static Picture Dress => Icons.Named("dress");

    private static Node Cheer(Image picture, string key) => Group(
        Glow(620).Tinted(Theme.Butter),
        Sunburst(560),
        picture.At(0, 30),
        Twinkles(420, 320),
        Panel(Theme.PinkButton, 560, 116).At(0, -140).Holding(Label(key, Theme.Outlined, 490).At(0, 5)));
}
