using System.Text.Json.Serialization;

namespace Plumtail.Game.Core;

/// <summary>
/// The main save record: the board, the levels, the wardrobe and most currencies. The fields' names and order are the save
/// format, and their initial values are a new player's.
/// </summary>
public sealed class UserGameDataSerialize : IJsonOnDeserialized
{
    private const int FirstGarment = 1;

    /// <summary>The last finished step of the first tutorial.</summary>
    public int tutorialStep = -1;
    public bool tutorialEnd;
    public List<BuyCat> buyCounts = [];

    /// <summary>The merge board; a rack without an entry is empty.</summary>
    public List<SprData> hasSprs = FirstBoard();
    public int haveCatMaxLevel = 1;
    public int buildCatBoxLevel = 1;
    public int buildHeartLevel;
    public int userLevel = 1;

    /// <summary>The coin balance of the earlier save format; only the one-time migration reads it.</summary>
    public float coinCount;
    public float heartCount;
    public int starCount;

    /// <summary>Draw tickets.</summary>
    public int awardCount = 1;
    public int haveMaoJiaUnlockLv;

    /// <summary>Cat racks on the board.</summary>
    public int haveMaoJiaCount = 6;

    /// <summary>This and the five times after it are UTC milliseconds since 1970; 0 means never.</summary>
    public long newestProduceTime;
    public long newestBoxTime;
    public long lastCatCreateStartTime;
    public long lastAutoCompoundStartTime;
    public long lastDoubleGoldStartTime;
    public long lastBuyCatDiscountStartTime;
    public List<CohData> wearCoh = [];

    /// <summary>Owned garments.</summary>
    public List<int> hasCohID = [FirstGarment];
    public List<int> hasSuitCatID = [];
    public int collectionAwardIndex;

    /// <summary>The day of the last sign-in, counted from 1 on the day of the first start.</summary>
    public int lastSignDate;
    public int signDayNum;
    public int loginDayNum;
    public bool audioBG = true;
    public bool audioEffect = true;
    public int playADCount;
    public int clickTimeLevel = 1;

    void IJsonOnDeserialized.OnDeserialized()
    {
        buyCounts = SaveRecords.WithoutNulls(buyCounts);
        hasSprs = SaveRecords.WithoutNulls(hasSprs);
        wearCoh = SaveRecords.WithoutNulls(wearCoh);
        hasCohID ??= [];
        hasSuitCatID ??= [];
        coinCount = Balance.Clamp(coinCount);
        heartCount = Balance.Clamp(heartCount);
    }

    private static List<SprData> FirstBoard() =>
    [
        new() { ind = TutorialMananger.firstBoxIndex, st = (int)HeChengSpriteTypeEnum.BaseCage, sl = 1 },
        new() { ind = TutorialMananger.secondBoxIndex, st = (int)HeChengSpriteTypeEnum.BaseCage, sl = 1 },
    ];
}
