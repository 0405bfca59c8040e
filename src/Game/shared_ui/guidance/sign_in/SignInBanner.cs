/*
 * Shows a week's number and, when the sign-in table gives clothes that week, a model wearing the
 * suit they belong to. ShowWeek gets the suit from SuitOf, which searches the rows of all the
 * week's days, and a result of 0 hides the stage and the promise. The model is built once and
 * dressed again for later weeks.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The picture over the sign-in calendar: the week's number, and a model in the suit that its gifts belong to.</summary>
public sealed class SignInBanner : Component
{
    private readonly TextUIHelp weekText, promise, suitName;
    private readonly Node stage;
    private HHSpineScr? model;

    public SignInBanner() => Node.Holding(
        Art("daily/blossoms#scene"),
        Twinkles(320, 260).At(270, 0),
        stage = Slot(340, 330).At(266, 0).Clipped(),
        Art("daily/blossoms#frame"),
        Panel(Theme.PlumPill, 240, 64).At(-150, 102).Holding(
            weekText = FormatLabel("SignInWeek", Theme.OnPlum with { Size = 40 }, 200)),
        promise = Label("SignInPromise", Theme.Body with { Size = 36 }, 500).At(-150, 38),
        suitName = ValueLabel(Theme.Outlined with { Size = 62, Color = Theme.Butter }, 520).At(-150, -22));

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public void ShowWeek(int week)
    {
        weekText.SetSplitText(week);
        // The last entry wins: days run in order, and within a row garments come after suits. A
        // suit on day 3 and a garment of another suit on day 7 give the garment's suit.
        var suit = SuitOf(week);
        stage.SetActive(suit > 0);
        promise.SetActive(suit > 0);
        suitName.SetText(WardrobeNames.OfSuit(suit));
        if (suit > 0)
        {
            model ??= stage.AddChild(new HHSpineScr().Scaled(0.42f).At(0, -276));
            model.WearSuit(suit);
        }
    }

    /// <returns>0 if the week gives nothing to wear.</returns>
    private static int SuitOf(int week) => Enumerable.Range(1, SignInDailyUI.DaysInWeek)
        .SelectMany(day => Tables.GetSignDataItem(SignInDailyItem.DayOf(week, day)))
        .SelectMany(row => row.TaoZhuangJL.Concat(row.FuZhuangJiangLi.Select(SuitWith)))
        .LastOrDefault();

    /// <summary>
    /// An unknown garment counts as suit 0.
    /// </summary>
    private static int SuitWith(int garment) => Tables.GetClothingItemByID(garment)?.SuoShuTaoZhuang ?? 0;
}
