namespace Plumtail.Game.Tests;

/// <summary>What the jump game's tests share: a running game, and a way to set the gaps and the bridge to the unit.</summary>
internal static class JumpRun
{
    public const string Collect = "MiniJumpRewardForm/OnBtnBackClick";

    public static MiniGameJumpMgr Jump => MiniGameJumpMgr.Inst;

    public static MiniJumpMapMgr Map => MiniJumpMapMgr.Inst;

    public static GameDriver InGarden(SaveSetup? save = null, DriverOptions? options = null) =>
        GameDriver.Play(save ?? Saves.AfterTutorials, MyScenesEnums.MiniGame, options);

    extension(GameDriver game)
    {
        /// <summary>Moves the stones ahead of the cat to these gaps, and the rest well out of reach.</summary>
        public GameDriver WithGaps(params int[] gaps)
        {
            var stone = Map.pCurStayStoneItem!;
            for (var i = 0; Map.GetMiniJumpStoneItemByIndex(stone.GetItemIndex() + 1) is { } next; i++, stone = next)
            {
                next.Node.X = stone.Node.X + (i < gaps.Length ? gaps[i] : MiniJumpMapMgr.pMaxStonePropDis - 1);
            }
            return game;
        }

        /// <summary>Lets go of a bridge of exactly this length, which no frame rate could promise.</summary>
        public GameDriver DropBridge(float length)
        {
            var bridge = game.GrowBridge(0).Find<MiniJumpLineItem>();
            bridge.pCurLenth = length;
            bridge.ResetRectSize();
            return game.Release();
        }
    }
}
