namespace Plumtail.Game.SharedUi;

public sealed partial class ImageTipsUI
{
    private readonly Node[] imgTipNode =
        [Cheer("upgrade", "CheerUpgraded"), Cheer("dress", "ItsYours"), Cheer("gift", "CheerCollected")];

    public ImageTipsUI()
        : base(UIViewTypeEnum.ImageTips)
    {
        openAniName = autoOpenCloseAniName = "ImageTips";
        Toast(0.7f, Group(imgTipNode).At(0, 240));
    }

    private static Node Cheer(string icon, string key) => Group(
        Glow(620).Tinted(Theme.Butter),
        Sunburst(560),
        Icon(icon, 230).At(0, 30),
        Twinkles(420, 320),
        Panel(Theme.PinkButton, 560, 116).At(0, -140).Holding(Label(key, Theme.Outlined, 490).At(0, 5)));
}
