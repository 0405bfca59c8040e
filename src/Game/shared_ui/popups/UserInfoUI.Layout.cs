/*
 * Builds the player card's node tree in the constructor and keeps the nodes that ShowSwitches and
 * ShowLevel update on showing. The two level nodes lie in almost the same place in the dialog, so
 * ShowLevel must leave just one of them active. The switches and the privacy button get the Touch
 * methods as their handlers.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class UserInfoUI
{
    /// <summary>
    /// The on and off marks of the music switch, then those of the sound switch. ShowSwitches
    /// activates one of each pair.
    /// </summary>
    private readonly Node yinYueKai, yinYueGuan, yinXiaoKai, yinXiaoGuan;
    private readonly Node maxLevelNode, notMaxLevelNode;
    private readonly TextUIHelp userLevel, starCount, maxLevelStarCount;
    private readonly ProgressBar starBar;

    public UserInfoUI()
        : base(UIViewTypeEnum.PubUserInfo)
    {
        ToggleSwitch music = new(TouchButYinYue), sound = new(TouchButYinXiao);
        Dialog("MyCard", size: (900, 1240), TouchCloseBut,
            Panel(Theme.Inked(Theme.Butter, 200), 340, 340).At(0, 310).Holding(
                Panel(Theme.Inked(Theme.Sky, 200), 296, 296),
                Icon("portrait", 280).At(0, 14).Swaying(3)),
            NamePlate(300, userLevel = FormatLabel("Level", Theme.OnPlum, 250)).At(0, 140),
            notMaxLevelNode = Group(starBar = new ProgressBar(620, 64, Theme.Butter), Icon("star", 104).At(-310, 4)).At(14, 26),
            maxLevelNode = Row(16, Icon("star", 90), maxLevelStarCount = ValueLabel(Theme.Heading), Icon("crown", 90)).At(0, 26),
            Setting("music", "Music", music).At(0, -122),
            Setting("sound", "Sound", sound).At(0, -286),
            new PillButton(Theme.LilacButton, "Privacy", Icons.Named("shield"), TouchButYSXY, 520, 112).At(0, -466));
        (yinYueKai, yinYueGuan, yinXiaoKai, yinXiaoGuan) = (music.OnMark, music.OffMark, sound.OnMark, sound.OffMark);
        // The count is the star bar's own caption, so it disappears together with notMaxLevelNode,
        // and maxLevelStarCount takes over at the top level.
        starCount = starBar.Caption;
    }

    private static Plate Setting(string icon, string key, ToggleSwitch toggle) => Panel(Theme.Well, 740, 144).Holding(
        Icon(icon, 92).At(Anchor.Left, 84, 0),
        Label(key, Theme.Heading, 340).Aligned(TextAlign.Left).At(Anchor.Left, 156, 0),
        toggle.At(Anchor.Right, -130, 0));
}
