namespace Plumtail.Game.DressUp;

/// <summary>What follows a garment that was won, bought or put on.</summary>
public static class GarmentAftermath
{
    /// <summary>The interstitial that may follow a garment paid for with hearts or goldfish.</summary>
    public const string PurchasePlacement = "butclothing";

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>Hands over a bought garment, says so, and flies its stars from a node.</summary>
    /// <returns>Whether the garment is new to the player.</returns>
    public static bool GrantBought(int clothingID, FlyMoneyControl? flights, Node from)
    {
        var isNew = Player.AddClothingAndStar(clothingID, true);
        MyUIStaticManager.OpenImageTipsUI(ImageTipsUI.GarmentReceived, clothingID);
        if (MyJsonConfigManager.Instance.GetClothingItemByID(clothingID)?.ShengWangJiangLi is > 0 and var stars)
        {
            flights?.ShowFlyEffectCount(MoneyTypeEnum.Star, Screen.PointOf(from), stars);
        }

        return isNew;
    }

    /// <summary>
    /// Offers an interstitial unless a new garment's stars have earned a level, whose popup the scene opens once the
    /// garment's own notice has gone.
    /// </summary>
    public static void LevelUpOrInterstitial(bool isNew, string placement)
    {
        if (!isNew || Player.LevelToCelebrate <= 0)
        {
            AdvManager.Instance.CheckShowInterstitial(placement);
        }
    }

    /// <summary>Counts a change of clothes or of cat for the tasks and the statistics.</summary>
    public static void CountWearing(bool isCat, int reportedID)
    {
        StatisticsManager.Instance.Event(StatisticsTypeEnums.UseClothing, ++Player.UserDatas.UseClothing);
        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.UseClothing);
        MyPlatformManager.FireBaseEventSelectItem(isCat ? "cat" : "", FormattableString.Invariant($"{reportedID}"));
    }
}
