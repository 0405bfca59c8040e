/*
 * Pins down which red dots hang on which buttons of the two main bars, and which conditions each
 * of them listens to. DotsOn turns each dot under a bar into one line of text, and the whole
 * sorted list is compared, so a dot that is added, lost or moved to another button fails the test.
 */
namespace Plumtail.Game.Tests;

public class RedDotPlacementTests
{
    private const string Draws = "KCJ KCJJ ADKCJJ";
    private const string Wardrobe = "MYFAll CYFAll LSJJLALL TZMALL";

    [Fact]
    public void The_merge_scenes_buttons_carry_their_dots_and_the_bubble()
    {
        using var game = GameDriver.Play(Saves.MidGame);

        // The lines stand in ordinal order, where capitals come before small letters; that is why
        // a button's plain dot precedes its "bubble" line.
        Assert.Equal(
            [
                "TouchBottomMidBut: " + Wardrobe,
                "TouchBottomMidBut: bubble " + Wardrobe,
                "TouchButBlindBox: " + Draws,
                "TouchButFirstRecharge: PaymentFirst",
                "TouchSignInDaily: Sign",
                "TouchUpBaseCage: AXSJ MXSJ CLICKTIME",
            ],
            DotsOn(game.Find<HeChengMainBottomUI>()));
    }

    [Fact]
    public void The_fitting_rooms_buttons_carry_their_dots_and_the_bubble()
    {
        using var game = GameDriver.Play(Saves.MidGame, MyScenesEnums.HuanZhuang);

        Assert.Equal(
            [
                "TouchBottomMidBut: AXSJ",
                "TouchBottomMidBut: bubble AXSJ",
                "TouchButBlindBox: " + Draws,
                "TouchButDressRewardPerDay: DressPerDay",
                "TouchFuZhuangDian: MYFAll",
                "TouchHuanZhuang: CYFAll CYFCatList",
                "TouchSignInDaily: Sign",
                "TouchWoDeYiGui: LSJJLALL TZMALL",
            ],
            DotsOn(game.Find<HZMainBottomUI>()));
    }

    private static string[] DotsOn(Component bar) =>
        [.. bar.Node.GetAll<RedTipsItem>().Select(Describe).Order(StringComparer.Ordinal)];

    /// <summary>
    /// A dot with RedTipsCondAXSJ under TouchBottomMidBut reads "TouchBottomMidBut: AXSJ".
    /// Conditions keep the order they have on the dot, so reordering them changes the text too.
    /// </summary>
    private static string Describe(RedTipsItem dot) =>
        $"{dot.Node.GetInParents<Button>()?.Node.Name}: {(dot is RedTipsWordItem ? "bubble " : "")}"
        + string.Join(' ', dot.Conditions.Select(condition => condition.GetType().Name.Replace("RedTipsCond", "")));
}
