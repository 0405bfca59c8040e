namespace Plumtail.Workbench;

/// <summary>Plays the tutorials by pointer alone, as a new player does: after the paw, and on the board between two steps.</summary>
public static class TutorialPlayer
{
    // Longer than any point rightly waits, or any stretch of the board between two steps, with the player's 0.2 s a move.
    private const float LongestStandstill = 60;

    // Far more points than start between two that end in a game played through, where a point begins afresh after a
    // scene, a dialog or a restart took the player away; a lesson that goes round in circles starts its points without
    // end, which is no headway.
    private const int MostStartsBetweenEnds = 100;
    private const float SecondsBetweenMoves = 0.2f;

    // The buttons that lead from anywhere back to the board, the nearest first.
    private static readonly string[] WaysBack =
    [
        "Decline", "TouchConfirmBut", "TouchCloseBut", "TouchCancelBut", "TouchCloseNotLookAD", "TouchCloseNotHaveAD",
        "TouchButNormal", "TouchButMaiChu", "TouchButGetSuitCat", "OnBtnCloseClick", "OnBtnBackClick", "OnBtnOkClick", "BtnClose",
        "BtnBack", "BtnCatHouse", "TouchButConfirm", "HZMainBottomUI/TouchBottomMidBut", "BtnStart",
    ];

    extension(GameDriver game)
    {
        /// <summary>The point that the guide is showing in this scene, even if it has yet to appear.</summary>
        public TutorialStepItem? TutorialPoint => PlayScene.Current is PlaySceneUI scene && !game.App.IsInterrupted
            && (scene.tutorialUI?.Current ?? scene.v2TutorialUI?.Current) is { IsRunning: true } item ? item : null;

        /// <summary>Waits for the guide, and does what her paw does; without a paw, taps her words.</summary>
        public GameDriver FollowPaw()
        {
            var item = game.WaitUntil(() => game.TutorialPoint is { HasAppeared: true }).TutorialPoint!;
            return item.Paw switch
            {
                null => game.TapAt(Screen.PointOf(item.Guide!)),
                var paw when paw.From == paw.To => game.TapAt(paw.From),
                var paw => game.Drag(paw.From, paw.To),
            };
        }

        /// <summary>One move towards the end of the tutorials, from any state of the game.</summary>
        public GameDriver TutorialMove()
        {
            if (game.TutorialPoint is { } item)
            {
                return game.AnswerSystemCard() ?? (item.HasAppeared ? game.FollowPaw() : game.Frame());
            }

            if (game.IsShown(nameof(MiniJumpInGameForm)) && !game.IsShown(nameof(MiniJumpBackTipForm)) && !game.App.IsInterrupted)
            {
                // The shortest of bridges ends the game.
                return game.Press(Screen.Rect.Center).Wait(SecondsBetweenMoves).Release();
            }

            if (IsBoardFree(game))
            {
                return PlayBoard(game).Wait(SecondsBetweenMoves);
            }

            var wayBack = WaysBack.SelectMany(game.Shown).FirstOrDefault(node => game.WhyUnreachable(node) is null);
            return (wayBack is null ? game : game.Tap(wayBack)).Wait(SecondsBetweenMoves);
        }

        /// <summary>Says no to a card of the system's own, such as "Leave the game?", which the guide waits behind.</summary>
        public GameDriver? AnswerSystemCard() =>
            game.Shown("Decline").FirstOrDefault(node => node.Scene?.IsPersistent == true && game.WhyUnreachable(node) is null)
                is { } decline ? game.Tap(decline).Wait(SecondsBetweenMoves) : null;

        /// <summary>
        /// Plays until both tutorials have ended, or until something else holds. It fails as soon as the tutorials stand
        /// still: a point that waits too long, or, between two steps, a board that brings the next one no nearer.
        /// </summary>
        public GameDriver PlayTutorials(Func<bool>? until = null)
        {
            var (headway, since) = (Headway(game), game.Clock.Seconds);
            var starts = new Dictionary<(int First, int Second), int>();
            while (!game.Player.BothTutorialsEnded() && until?.Invoke() != true)
            {
                var now = game.TutorialMove().Clock.Seconds;
                if (Headway(game) is var moved && moved != headway)
                {
                    var lastEnded = (moved.Item1.Item2, moved.Item2.Item2);
                    var isStart = moved.Item1.Item3 != headway.Item1.Item3 || moved.Item2.Item3 != headway.Item2.Item3;
                    if (isStart && (starts[lastEnded] = starts.GetValueOrDefault(lastEnded) + 1) > MostStartsBetweenEnds)
                    {
                        throw new DriverException($"The tutorials go round in circles: {starts[lastEnded]} points started since one ended; {Waiting(game)}.");
                    }

                    (headway, since) = (moved, now);
                }
                else if (now - since > LongestStandstill)
                {
                    throw new DriverException($"The tutorials have stood still for {LongestStandstill} s: {Waiting(game)}.");
                }
            }

            return game;
        }
    }

    /// <summary>
    /// What moves the tutorials on: a point that starts or ends, and, while no point runs, the merges, the cats and the
    /// level that the next step may ask for.
    /// </summary>
    private static ((int, int, int), (int, int, int), (int, int, int)?) Headway(GameDriver game)
    {
        var (first, second) = (TutorialMananger.Instance, V2TutorialMgr.Inst);
        var isBetweenSteps = first.CurRunningTutID < 0 && second.CurRunningTutID < 0;
        return (
            (first.CurRunningTutID, first.CurOverTutID, first.PointStarts),
            (second.CurRunningTutID, second.CurOverTutID, second.PointStarts),
            isBetweenSteps ? (game.Player.TutCompoundCount, game.Player.GetHaveCatMaxLevel(), game.Player.UserDatas.UserLevel) : null);
    }

    private static string Waiting(GameDriver game)
    {
        var (first, second) = (TutorialMananger.Instance, V2TutorialMgr.Inst);
        var shown = game.TutorialPoint is { } item
            ? $"point {item.tutorIndex} {(item.HasAppeared ? "shows" : "has yet to appear")}, aimed at {item.Target?.Path ?? item.Point.target}"
            : "no point shows";
        return $"the first tutorial is at point {first.CurRunningTutID} after {first.CurOverTutID}, the second at point "
            + $"{second.CurRunningTutID} after {second.CurOverTutID}; {shown}; a press at the centre lands on "
            + $"{game.App.Input.HitTest(Screen.Rect.Center)?.Path ?? "nothing"}";
    }

    private static bool IsBoardFree(GameDriver game) =>
        PlayScene.Current is HCUIManager parlour && !parlour.IsHaveUIShow() && !game.App.IsInterrupted;

    private static GameDriver PlayBoard(GameDriver game)
    {
        if (game.FindMerge() is var (from, to))
        {
            return game.Drag(game.RackPoint(from), game.RackPoint(to));
        }

        var box = Array.FindIndex(game.Pieces, piece => piece is BoxPiece and not HCBaseCageScr);
        return game.TapAt(box >= 0 ? game.RackPoint(box) : Screen.PointOf(game.Shown("TouchMaoMiBox").First()));
    }
}
