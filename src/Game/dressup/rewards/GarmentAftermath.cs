namespace Plumtail.Game.DressUp;

/// <summary>What follows a garment that was won or bought.</summary>
public static class GarmentAftermath
{
    /// <summary>Opens the level-up popup if a new garment's stars have earned it, and otherwise offers an interstitial.</summary>
    public static void LevelUpOrInterstitial(bool isNew, string placement)
    {
        if (!isNew || !MyGameDataManager.Instance.CheckUserLevelUp(out var level))
        {
            AdvManager.Instance.CheckShowInterstitial(placement);
        }
        else if (PlayScene.Current is HCUIManager mergeScene)
        {
            mergeScene.OpenPopupUI(UIViewTypeEnum.UserLevelUp, level);
        }
        else
        {
            PlayScene.Current?.Find<UserLevelUpUI>()?.OpenUI(level);
        }
    }
}
