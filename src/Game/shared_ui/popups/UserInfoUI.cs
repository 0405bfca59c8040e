/*
 * Copies the music, sound and level state from the game data manager into the card's nodes
 * whenever the card is shown. A switch handler inverts the stored setting first and then redraws
 * both switches from the store, so the marks follow the data and not the tap.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>
/// The player's card: level and stars, the switches for music (YinYue) and sound (YinXiao), and the privacy link.
/// </summary>
public sealed partial class UserInfoUI : UIViewBase
{
    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void TouchButYinYue()
    {
        Player.SetAudioBG(!Player.GetAudioBG());
        ShowSwitches();
    }

    public void TouchButYinXiao()
    {
        Player.SetAudioEffect(!Player.GetAudioEffect());
        ShowSwitches();
    }

    public void TouchButYSXY() => MyPlatformManager.OpenURL(MyGameConstData.URL_privacy);

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        ShowSwitches();
        ShowLevel();
    }

    private void ShowSwitches()
    {
        yinYueKai.SetActive(Player.GetAudioBG());
        yinYueGuan.SetActive(!Player.GetAudioBG());
        yinXiaoKai.SetActive(Player.GetAudioEffect());
        yinXiaoGuan.SetActive(!Player.GetAudioEffect());
    }

    private void ShowLevel()
    {
        var (level, stars) = (Player.UserDatas.UserLevel, Player.GetStarCount());
        var next = MyJsonConfigManager.Instance.GetJSShengJiItem(level + 1);
        // A missing entry for the next level marks the top level, except at level 0.
        var isTopLevel = next is null && level > 0;
        userLevel.SetSplitText(level);
        maxLevelNode.SetActive(isTopLevel);
        notMaxLevelNode.SetActive(!isTopLevel);
        maxLevelStarCount.SetText($"{stars}");
        starCount.SetText($"{stars}/{next?.YQXX ?? 0}");
        // The bar measures all stars against the next threshold: 30 stars of 120 give 0.25.
        // Without the cast, integer division would give 0.
        starBar.Value = next is null ? 1 : (float)stars / next.YQXX;
    }
}
