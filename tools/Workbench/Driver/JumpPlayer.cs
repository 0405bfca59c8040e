namespace Plumtail.Workbench;

/// <summary>Plays the jump game by pointer, judging the bridge by eye as a good player does.</summary>
public static class JumpPlayer
{
    extension(GameDriver game)
    {
        /// <summary>From the garden's home page to a running game, for a free play or else a video.</summary>
        public GameDriver StartJumpGame()
        {
            game.Tap("BtnYouLe");
            return MiniGameJumpMgr.Inst.GetFreeTimes() > 0
                ? game.Tap(nameof(MiniJumpStartForm.OnBtnStartClickCall))
                : game.Tap(nameof(MiniJumpStartForm.OnBtnVideoStartClick)).WatchVideo();
        }

        /// <summary>Lands on each of the next stones.</summary>
        public GameDriver JumpWell(int stones = 1)
        {
            for (var i = 0; i < stones; i++)
            {
                game.WaitForTurn().GrowBridge(BridgeTo(stonesAhead: 1)).Release().FinishJump();
            }
            return game;
        }

        /// <summary>Ends the game with a bridge that stops short of the next stone.</summary>
        public GameDriver JumpShort() =>
            game.WaitForTurn().GrowBridge(BridgeTo(1) - (PondLayout.StoneWidth * 0.8f)).Release().FinishJump();

        /// <summary>Presses, and is still holding when the bridge has reached a length or can grow no more.</summary>
        public GameDriver GrowBridge(float length)
        {
            var map = game.Find<MiniJumpMainMap>();
            return game.WaitForTurn().Press(map.pBtnGameTouch)
                .WaitUntil(() => map.pMiniJumpLinePorps.pLineItem.pCurLenth >= MathF.Min(length, MiniJumpLineItem.pMaxLenth));
        }

        /// <summary>Waits until the cat is ready for a bridge.</summary>
        public GameDriver WaitForTurn()
        {
            var map = game.Find<MiniJumpMainMap>();
            return game.WaitUntil(() => map.TakesTouch);
        }

        /// <summary>Waits until the cat has landed, or the game is over.</summary>
        public GameDriver FinishJump()
        {
            var map = game.Find<MiniJumpMainMap>();
            return game.WaitUntil(() => map.TakesTouch || MiniGameJumpMgr.Inst.GetGameState() == MiniGameJumpMgr.Over);
        }
    }

    /// <summary>The length of a bridge from the cat's stone to the middle of a later one.</summary>
    public static float BridgeTo(int stonesAhead)
    {
        var from = MiniJumpMapMgr.Inst.pCurStayStoneItem ?? throw new DriverException("The cat is not on a stone.");
        var to = MiniJumpMapMgr.Inst.GetMiniJumpStoneItemByIndex(from.GetItemIndex() + stonesAhead)
            ?? throw new DriverException("The stones have run out.");
        return to.Node.WorldPosition.X - from.pLinePropPosTrans.WorldPosition.X;
    }
}
