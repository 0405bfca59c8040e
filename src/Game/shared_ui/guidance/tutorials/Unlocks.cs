using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>The features that the lessons open, each where a padlock or a tip may stand before it is open.</summary>
public enum Feature
{
    DressUp,
    CatShop,
    Upgrades,
    ClothingShop,
    PlayerInfo,
    Lottery,
    Wardrobe,
    Store,
    SignIn,
    FirstPurchase,
    AutoMerge,
    DoubleCoins,
    DailyLook,
    Garden,
    Cottage,
}

/// <summary>
/// The one place that says whether a feature is open, and if not, all that it still waits for and how it is said. Every
/// padlock asks <see cref="IsOpen"/> and every tip about a shut feature <see cref="Tip"/>, so that the bars, the dialogs and
/// the garden tell the same whole condition.
/// </summary>
public static class Unlocks
{
    public static bool IsOpen(Feature feature) => feature switch
    {
        Feature.Store or Feature.SignIn or Feature.FirstPurchase => First.TutorialEnd(),
        _ when SecondStep(feature) is { } step => Second.IsOverOrRunningStep(step),
        _ => First.IsOverOrRunningStep(FirstStep(feature)),
    };

    /// <summary>What the feature still waits for; nothing once it is open.</summary>
    public static LessonGate.Needs Left(Feature feature) => IsOpen(feature) ? default : feature switch
    {
        Feature.Store or Feature.SignIn or Feature.FirstPurchase => LessonGate.OfWholeFirstTutorial(),
        _ when SecondStep(feature) is { } step => LessonGate.Of(step),
        _ => LessonGate.OfFirstTutorial(FirstStep(feature)),
    };

    /// <summary>The words that say what opens the feature, in the player's language.</summary>
    public static string Tip(Feature feature) => feature switch
    {
        // The garden's two entries have their own words for a single part.
        Feature.Garden => LessonGate.Say(Left(feature), TipKey(feature)),
        Feature.Cottage => LessonGate.Say(Left(feature), TipKey(feature)),
        _ => LessonGate.Say(Left(feature), TipKey(feature), hasOwnTips: false),
    };

    /// <summary>The key of the tip, under which <see cref="Tip"/>'s words are shown and recorded.</summary>
    public static string TipKey(Feature feature) => feature switch
    {
        Feature.AutoMerge => "BoostAutoMergeLockTip",
        Feature.DoubleCoins => "BoostDoubleCoinsLockTip",
        Feature.Garden => "CatGardenLockTip",
        Feature.Cottage => "MiniDecratorLockTip",
        _ => feature + "LockTip",
    };

    /// <summary>
    /// The few words that a shut feature's padlock with room for them wears: the cat level, else the player level, else the
    /// merges, else the lesson, which is also all that is left when the feature only waits for its lesson's moment.
    /// </summary>
    public static string Face(LessonGate.Needs needs) => needs switch
    {
        { CatLevel: > 0 } => Words("CatOfLevel", needs.CatLevel),
        { PlayerLevel: > 0 } => Words("Level", needs.PlayerLevel),
        { Merges: 1 } => Words("LockFaceOneMerge"),
        { Merges: > 1 } => Words("LockFaceMerges", needs.Merges),
        _ => Words("LockFaceLesson"),
    };

    /// <summary>Shows the tip of a shut feature and says whether it is open.</summary>
    public static bool Allows(Feature feature)
    {
        var isOpen = IsOpen(feature);
        if (!isOpen)
        {
            MyUIStaticManager.OpenWordTipsWords(TipKey(feature), Tip(feature));
        }

        return isOpen;
    }

    private static TutorialMananger First => TutorialMananger.Instance;

    private static string Words(string key, int number = 0) =>
        (MyJsonConfigManager.Instance.GetUITextByKey(key) ?? key).Replace("{0}", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private static V2TutorialMgr Second => V2TutorialMgr.Inst;

    private static int FirstStep(Feature feature) => feature switch
    {
        Feature.DressUp => TutorialSteps.DressUp,
        Feature.CatShop => TutorialSteps.CatShop,
        Feature.Upgrades => TutorialSteps.Upgrades,
        Feature.ClothingShop or Feature.PlayerInfo => TutorialSteps.ClothingShop,
        Feature.Lottery or Feature.Wardrobe => TutorialSteps.LotteryAndWardrobe,
        _ => throw new ArgumentOutOfRangeException(nameof(feature), feature, "No step of the first tutorial opens it."),
    };

    private static int? SecondStep(Feature feature) => feature switch
    {
        Feature.AutoMerge => V2TutorialSteps.AutoMerge,
        Feature.DoubleCoins => V2TutorialSteps.DoubleGold,
        Feature.DailyLook => V2TutorialSteps.DailyDress,
        Feature.Garden => V2TutorialSteps.JumpGame,
        Feature.Cottage => V2TutorialSteps.Rooms,
        _ => null,
    };
}
