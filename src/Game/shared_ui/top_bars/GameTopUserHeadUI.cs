/*
 * Redraws the level and the star bar at intervals of RefreshSeconds, and only when the level or
 * the shown star count has changed. Progress is counted from the current level's threshold, unlike
 * on the player's card, which compares the total.
 */
using static System.FormattableString;

namespace Plumtail.Game.SharedUi;

/// <summary>The player's portrait and level, and the stars gathered towards the next level.</summary>
public sealed partial class GameTopUserHeadUI : TopBar
{
    private (int Level, int Stars) shown;

    public void TouchButUserInfo() =>
        Node.SendUpwards<IUIMessageHandler>(scene => scene.CloseUI(UIType, UIViewMessageEnum.OpenUserInfo, 1, null));

    public void UIUdate()
    {
        var level = Player.UserDatas.UserLevel;
        var stars = (int)MathF.Ceiling(inFlight.Shown(MoneyTypeEnum.Star, Player.GetStarCount()));
        if (shown == (level, stars))
        {
            return;
        }

        shown = (level, stars);
        // If level 3 needs 50 stars and level 4 needs 120, then 80 stars at level 3 show 30/70.
        // Levels below 2 count from zero.
        var reachedAt = level >= 2 ? StarsNeededFor(level) : 0;
        var (have, span) = (Math.Max(stars - reachedAt, 0), StarsNeededFor(level + 1) - reachedAt);
        userLevelText.SetSplitText(level);
        // Without an entry for the next level the span falls below 1, so the bar empties and its
        // caption shows the total.
        levelProg.Value = span < 1 ? 0 : MathF.Min((float)have / span, 1);
        levelProg.Caption.SetText(span < 1 ? NumToStringUtil.GetIntShowString(stars) : Invariant($"{have}/{span}"));
    }

    protected override void OnFirstFrame() => UIUdate();

    protected override void Step(float delta)
    {
        sumTime += delta;
        if (sumTime >= RefreshSeconds)
        {
            sumTime = 0;
            UIUdate();
        }
    }

    protected override Animator? AnimatorOf(MoneyTypeEnum type) => type == MoneyTypeEnum.Star ? starAni : null;

    private static int StarsNeededFor(int level) => MyJsonConfigManager.Instance.GetJSShengJiItem(level)?.YQXX ?? 0;
}
