/*
 * Stores debug settings whose setters pass through Change, which raises isChanged when a new value
 * differs from the held one. Nothing here lowers that flag, so a caller that has dealt with the
 * changes must set it to false itself.
 */
namespace Plumtail.Game.Core;

/// <summary>The developers' switches, which remember that one of them has been changed.</summary>
public sealed class MyDebugConfigCJSO
{
    public bool isChanged { get; set; }

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, so a new
    /// object starts with isChanged false.
    /// </summary>
    public MyLanguageTypes curLanguageType { get; set => Change(ref field, value); } = MyLanguageTypes.En;
    public float timeScale { get; set => Change(ref field, value); } = 1;
    public bool isShowAllClothingEdi { get; set => Change(ref field, value); }
    public bool isEndTutorial { get; set => Change(ref field, value); }
    public bool is100BuildMoney { get; set => Change(ref field, value); }
    public bool isOneClickBuildCat { get; set => Change(ref field, value); }
    public bool is10TimesBuildCat { get; set => Change(ref field, value); }
    public bool isAutoComposeAndOpenBox { get; set => Change(ref field, value); }
    public bool isAutoBuyCat { get; set => Change(ref field, value); }
    public bool isNotBuildBox { get; set => Change(ref field, value); }
    public bool isAutoCloseUI { get; set => Change(ref field, value); }
    public bool isNotShowAd { get; set => Change(ref field, value); }
    public bool isNotHaveAd { get; set => Change(ref field, value); }
    public bool isShowStatisticsLog { get; set => Change(ref field, value); }
    public bool isTempRecharge { get; set => Change(ref field, value); }

    /// <summary>
    /// Runs the setters, so it raises isChanged if one of the three differed; timeScale and the
    /// other switches keep their values.
    /// </summary>
    public void ResetData() => (isShowAllClothingEdi, isEndTutorial, curLanguageType) = (false, false, MyLanguageTypes.En);

    private void Change<T>(ref T setting, T value)
    {
        // Compared before the assignment overwrites the old value. The |= keeps an earlier true:
        // timeScale going 1, 2, 1 still counts as changed.
        isChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
