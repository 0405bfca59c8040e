/*
 * Walks one game in the dressing scene through the lottery, the garment list and the suits, then
 * photographs a wheel list on a sheet of its own. The three parts share the game and its screens,
 * so each relies on where the one before it left off.
 */
namespace Plumtail.Workbench;

/// <summary>The lottery with its prizes, and the wardrobe with its popups.</summary>
internal sealed class WardrobeShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = studio.Play(Saves.MidGame, MyScenesEnums.HuanZhuang).Wait(1);
        Lottery(studio, game);
        Collection(studio, game);
        Suits(studio, game);
        studio.Sheet(game, "wheel-list", new TestRollCont().At(0, -300));
    }

    private static void Lottery(Studio studio, GameDriver game)
    {
        studio.Shoot(game.Tap("TouchButBlindBox").Wait(1.2f), "lottery");
        studio.Shoot(game.Tap("TouchButADGoldMagic").WatchVideo().Wait(1.2f), "lottery-spell");
        // Continues the same draw: this falls 2 seconds after the video, and the next picture
        // waits for the prizes to open.
        studio.Shoot(game.Wait(0.8f), "lottery-burst");
        studio.Shoot(game.WaitFor<GetClothesUI>().Wait(2.5f), "garments-won");
        game.Find<GetClothesUI>().HideUI();
        foreach (var isNew in new[] { true, false })
        {
            game.Wait(0.3f);
            // Opens the prize dialog directly, so both of its forms can be shot without depending
            // on what a draw brings.
            MyUIStaticManager.OpenGetClothesUI(isNew ? 185 : 40, isNew, null);
            studio.Shoot(game.Wait(1.2f), isNew ? "garment-won" : "garment-duplicate");
            game.Find<GetClothesUI>().HideUI();
        }

        game.Tap("MangHeChouJiangUI/TouchCloseBut");
    }

    private static void Collection(Studio studio, GameDriver game)
    {
        studio.Shoot(game.Tap("TouchWoDeYiGui").Wait(1), "wardrobe-list");
        // The gift's dialog covers the list, so it is waited for and hidden before the list is
        // shot again.
        game.Tap("TouchButReceive").WaitFor<GetClothesUI>().Find<GetClothesUI>().HideUI();
        studio.Shoot(game.Wait(0.6f), "wardrobe-list-gift-opened");
    }

    private static void Suits(Studio studio, GameDriver game)
    {
        // These three pictures follow one cat, and each tap uses a button that belongs to the
        // state the previous tap led to, so they cannot be reordered.
        studio.Shoot(game.Tap("WardrobeCategory1").Wait(1), "wardrobe-cat-waiting");
        studio.Shoot(game.Tap("TouchButUnlock").Wait(1), "wardrobe-new-cat");
        studio.Shoot(game.Tap("TouchButGetSuitCat").Wait(1.2f), "wardrobe-complete");
        game.Tap("HZWoDeYiChuUI/TouchCloseBut").Tap("WardrobeCategory2");
        studio.Shoot(game.Wait(1), "wardrobe-collecting");
        foreach (var (name, id, kind) in new[]
        {
            ("garment-info-owned", 1, ClothingInfoUI.Garment),
            ("garment-info-missing", 40, ClothingInfoUI.Garment),
            ("garment-info-no-way", 168, ClothingInfoUI.Garment),
            ("suit-cat-info", 5, ClothingInfoUI.SuitCat),
        })
        {
            // The kind tells the dialog how to read the id, as garments and suit cats are both
            // passed as plain numbers.
            game.Find<ClothingInfoUI>().OpenUI(id, kind);
            studio.Shoot(game.Wait(0.6f), name);
            game.Tap("ClothingInfoUI/TouchCloseBut").Wait(0.3f);
        }
    }
}
