/*
 * Gives the room and shop tests their shared steps: opening the garden from a save, tapping places
 * and offers by path, closing a card and reading texts. The steps return the driver so that they
 * chain, and Collect waits until its card is gone.
 */
namespace Plumtail.Game.Tests;

/// <summary>Walks about the garden by pointer.</summary>
internal static class GardenRun
{
    public static int Yarn => MiniItemMaoQiuMgr.Inst.GetMiniItemMaoQiuCount();

    public static MiniGameRoomMgr Rooms => MiniGameRoomMgr.Inst;

    public static GameDriver Visit(SaveSetup save) => GameDriver.Play(save, MyScenesEnums.MiniGame);

    public static string? TipText(string key) => MyJsonConfigManager.Instance.GetTiShiYu(key);

    extension(GameDriver game)
    {
        public GameDriver TapPlace(int room, int posTag) => game.Tap($"Room{room}/Pos{posTag}/OnBtnPosClick");

        public GameDriver Choose(int decorator) => game.Tap($"Decorator{decorator}/OnBtnItemClick");

        public GameDriver Collect<T>() where T : MiniGetForm =>
            game.Hammer($"{typeof(T).Name}/BtnClose").WaitUntil(() => !game.IsShown(typeof(T).Name));

        public List<string> TextsAt(string path) => game.TextsIn(game.Shown(path).First());

        // Runs one frame first so that the tip can appear. A missing number empties the {0}, and
        // an unknown key gives null, which fails.
        public void AssertTip(string key, int? number = null) =>
            Assert.Contains(TipText(key)?.Replace("{0}", $"{number}", StringComparison.Ordinal), game.Frame().TextsAt("Tips"));
    }
}
