/*
 * Checks the conditions behind the red dots without any screen: a CoreRun supplies the game's
 * data, the test changes the player's state, and the condition is asked for its answer. Conditions
 * that must notice changes are polled through AssertFollows and Settled, while the others are
 * asked once through CheckCond.
 */
namespace Plumtail.Game.Tests;

public sealed class RedDotConditionTests
{
    private static MyGameDataManager Player => MyGameDataManager.Instance;

    [Fact]
    public void A_garment_is_new_until_it_has_been_worn_once_even_across_a_crash()
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();
        AssertFollows(
            new RedTipsCondCYF(9),
            () => Player.AddClothingAndStar(9, false),
            () => Player.ChangeClothing((int)PartOf(9), 9));

        // Nothing is saved explicitly between the wearing and the crash, so the mark must already
        // have been stored. True below stands for "has been worn", not for a lit dot.
        run.Crash();

        Assert.True(RedTipsManager.Instance.CheckRedTipsChuanYiFu(9));
    }

    [Fact]
    public void Dots_follow_the_currency_that_they_wait_for()
    {
        // Large enough to afford each of the three upgrades. Taking the same sum away again leaves
        // the next one in the loop to start unlit.
        using var run = new CoreRun(Saves.AfterTutorials with { Tickets = 0, PlayerLevel = 30 }).PressStart();
        const float fortune = 1e12f;

        AssertFollows(new RedTipsCondKCJ(), () => Player.AddAward(1), () => Player.SubAward(1));
        RedTipsBaseCond[] upgrades = [new RedTipsCondAXSJ(), new RedTipsCondMXSJ(), new RedTipsCondCLICKTIME()];
        foreach (var upgrade in upgrades)
        {
            AssertFollows(upgrade, () => Player.AddCoin(fortune, true), () => Player.SubCoin(fortune));
        }
    }

    /// <summary>
    /// Type 2 is paid in hearts, type 4 in goldfish and type 3 in neither. The price is 10, so 9 of
    /// the right currency stays dark even beside 10 of the other, and 7 stars fall short of the 8
    /// needed even when nothing is to be paid.
    /// </summary>
    [Theory]
    [InlineData(2, 8, 10, 0, true)]
    [InlineData(2, 8, 9, 10, false)]
    [InlineData(4, 8, 0, 10, true)]
    [InlineData(4, 8, 10, 9, false)]
    [InlineData(3, 8, 0, 0, true)]
    [InlineData(3, 7, 10, 10, false)]
    public void A_shop_garment_needs_its_stars_and_its_own_currency(
        int priceType, int stars, int hearts, int goldfish, bool isLit)
    {
        // Garment 1 needs no stars and no currency, yet it must not light the dot, or the three
        // unlit cases would fail.
        var shop = $"""
            eid,FuZhuangID,GouMaiHuoBiLeiXing,GouMaiHuoBiShuLiang,JieSuoXuYaoMingWang,ZhanShiXuYaoMingWang
            1,9,{priceType},10,8,0
            2,1,3,0,0,0
            """;
        var save = Saves.AfterTutorials with { Stars = stars, Hearts = hearts, Goldfish = goldfish };
        using var run = new CoreRun(save, tables => tables.fuZhuangShangCheng.Load("shop", shop));

        Assert.Equal(isLit, new RedTipsCondMYFAll().CheckCond());
    }

    [Fact]
    public void A_complete_suit_lights_its_own_category_until_its_cat_is_claimed()
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();
        Assert.True(new RedTipsCondTZMFL(1).CheckCond());
        Assert.False(new RedTipsCondTZMFL(2).CheckCond());

        Player.AddSuitCat(1);

        Assert.False(new RedTipsCondTZMALL().CheckCond());
        Assert.True(new RedTipsCondCYFCatList().CheckCond());
    }

    private static HZClothingUnitType PartOf(int garment) => Enum.GetValues<HZClothingUnitType>()
        .First(part => MyJsonConfigManager.Instance.GetClothingIDListByType(part).Contains(garment));

    // Polls as a dot does, so it also fails when an operation forgets its request.
    private static void AssertFollows(RedTipsBaseCond condition, Action turnOn, Action turnOff)
    {
        // Starting unlit proves that the lighting comes from turnOn.
        Assert.False(Settled(condition));
        turnOn();
        Assert.True(Settled(condition));
        turnOff();
        Assert.False(Settled(condition));
    }

    private static bool Settled(RedTipsBaseCond condition)
    {
        // Two polls let a pending change come through; the third must report none, so the answer
        // that is returned has settled.
        condition.Poll();
        condition.Poll();
        Assert.False(condition.Poll());
        return condition.CurCheckCondRes;
    }
}
