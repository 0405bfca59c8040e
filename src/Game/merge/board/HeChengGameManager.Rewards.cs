/*
 * Pays a merge in hearts and, if the player's star count is above zero, in stars. Each kind flies
 * from just above the rack to its counter and is added to the player's data. A merge that pays no
 * hearts pays no stars either, as the method leaves first.
 */
namespace Plumtail.Game.Merge;

// The hearts and stars that a merge pays.
public sealed partial class HeChengGameManager
{
    private const int MostFlyingStars = 10;

    private static readonly Vector2 RewardOffset = new(0, 1.3f);

    private CJItemHeChengShengJi? heartRow;

    // A heart level without a row goes on paying what the last one did.
    private CJItemHeChengShengJi? HeartRow => heartRow = Tables.GetHeChengShengJiItem(Player.GetBuildHeartLevel()) ?? heartRow;

    public float GetCurBuildHeartCount() => Math.Max(HeartRow?.ShengJiHouAiXin ?? 0, 0);

    public int GetCurBuildHeartShowFlyCount() => HeartRow?.FeiAiXinShu ?? -1;

    private void HeChengHeartLogic(HCMaoJiaScr rack)
    {
        var hearts = GetCurBuildHeartCount();
        if (hearts <= 0)
        {
            return;
        }

        var stars = Player.GetBuildStarCount();
        var from = rack.Position + RewardOffset;
        // Without a row the count is -1, so this makes at least one icon fly.
        var icons = Math.Max(GetCurBuildHeartShowFlyCount(), 1);
        Ui.mainTopUI.FlyMoneyCont.ShowFlyEffectWorldPoint(MoneyTypeEnum.Heart, from, hearts, icons);
        Player.AddHeart(hearts);
        if (stars <= 0)
        {
            return;
        }

        if (stars > MostFlyingStars)
        {
            Log.Info("show star count more big");
        }

        // Only the icons are capped: 25 stars fly as 10 icons, yet all 25 are added.
        Ui.userHeadTopUI.FlyMoneyCont.ShowFlyEffectWorldPoint(MoneyTypeEnum.Star, from, stars, Math.Min(stars, MostFlyingStars));
        Player.AddStar(stars);
    }
}
