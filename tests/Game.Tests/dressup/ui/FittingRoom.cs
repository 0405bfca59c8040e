/*
 * Takes a test into the dressing scene and on to a part's tab, and reads back which picture a slot
 * of the figure shows.
 */
namespace Plumtail.Game.Tests;

/// <summary>What the fitting room's tests have in common.</summary>
internal static class FittingRoom
{
    public static HZGameManager Figures => HuanZhuangManager.Current.gameManager;

    public static GameDriver Enter(SaveSetup save) => GameDriver.Play(save, MyScenesEnums.HuanZhuang).Wait(0.2f);

    /// <summary>
    /// Null covers a missing slot, one with alpha 0 and one with no attachment.
    /// </summary>
    public static Picture? Showing(this HHSpineScr figure, string slot) =>
        figure.curSpiAni.FindSlot(slot) is { Alpha: > 0 } shown ? shown.Attachment?.Picture : null;

    public static Picture Piece(string name) => Picture.Load("dressPic/" + name);

    public static GameDriver OpenPart(this GameDriver game, HZClothingUnitType part) =>
        game.Tap("TouchHuanZhuang").Wait(0.6f).Tap("HZOperationUI/Tab" + part).Wait(0.6f);
}
