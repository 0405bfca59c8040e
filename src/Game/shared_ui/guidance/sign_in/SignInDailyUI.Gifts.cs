/*
 * Pays out the gift rows of a signed day. SignInDay passes the rows one by one to Grant, which
 * hands currencies, garments and cat levels on to the player's data or the running board. An
 * amount of zero or less is skipped.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class SignInDailyUI
{
    private static void Grant(CJItemQianDao row)
    {
        GrantCurrencies(row);
        // Suits are opened into their garment ids and joined to the single garments, so one call
        // adds both sorts. Duplicates are not filtered: a garment listed alone and in a suit is
        // passed on twice.
        foreach (var garment in row.FuZhuangJiangLi.Concat(row.TaoZhuangJL.SelectMany(Tables.GetClothingIDListBySuitId)))
        {
            Player.AddClothingAndStar(garment, false);
        }

        if (row.MaoShengJiJL > 0)
        {
            RaiseAllCats(row.MaoShengJiJL);
        }
    }

    private static void GrantCurrencies(CJItemQianDao row)
    {
        if (row.JinBiJL > 0)
        {
            Player.AddCoin(row.JinBiJL, true);
        }

        if (row.AiXinJL > 0)
        {
            Player.AddHeart(row.AiXinJL);
        }

        if (row.JiangQuanJL > 0)
        {
            Player.AddAward(row.JiangQuanJL);
        }

        if (row.JinYuJL > 0)
        {
            Player.AddGoldAward(row.JinYuJL);
            Player.AddGoldAwardEvent(row.JinYuJL);
        }

        if (row.GGTGQJL > 0)
        {
            Player.AddAdSkip(row.GGTGQJL);
            Player.AddAdSkipEvent(row.GGTGQJL);
        }
    }

    private static void RaiseAllCats(int levels)
    {
        if (MyScenesControl.CurSceneType == MyScenesEnums.HeCheng)
        {
            HeChengManager.Instance?.HCGameMana.ALLCatLevelUp(levels);
        }
        else if (MyScenesControl.CurSceneType == MyScenesEnums.HuanZhuang)
        {
            // This branch works on the player's data and not on a board, so the level cap has to
            // be passed along.
            Player.UpAllCatLevel(levels, Tables.gameConst.MaxAssetCatLevel);

            // As the board does for its own cats; it shows the notice when it next opens.
            Player.ReachCatLevel(Player.GetHighestCatOnBoard(), Player.KeepCatToGreet);
        }
    }
}
