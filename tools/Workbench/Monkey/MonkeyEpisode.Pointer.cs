/*
 * Rolls one input and carries it out with the pointer, the wheel or Escape. Play calls MakeInput
 * once for each input; the roll picks a method, which mostly takes its target from the control
 * picker. Aimed inputs go through Aim, which first ends any press that PressAndStay left held,
 * then notes the step. The methods run their own frames, except where a press is left for later
 * ones.
 */
namespace Plumtail.Workbench;

// What the monkey does with the pointer and the keys.
internal sealed partial class MonkeyEpisode
{
    private InputSystem Input => game.App.Input;

    private void MakeInput()
    {
        // An arm whose guard fails passes its share to the next that fits: a roll of 100 after the
        // tutorials and outside the bridge game becomes a single tap. A calm monkey rolls below
        // 900 five times in six, which keeps the steps from Escape onwards rare.
        Action input = dice.Next(isCalm && !dice.OneIn(6) ? 900 : 1060) switch
        {
            < 250 when !game.Player.BothTutorialsEnded() => ObeyTutorial,
            < 400 when CanJump => BuildBridge,
            < 500 => () => Tap(controls.Pick(), times: 1),
            < 620 => () => Tap(controls.Pick(), times: dice.Next(2, 6)),
            < 660 => () => Tap(null, times: 1),
            < 740 when HeChengManager.Instance is not null && !MyUIBackManager.HasTopUI() => DragCat,
            < 770 => Drag,
            < 810 => PressAndStay,
            < 840 => TurnWheel,
            < 900 => QuickHand,
            < 930 => () => Tap(controls.Pick(), times: 1, withEscape: true),
            < 1010 => Escape,
            < 1018 => LoseFocus,
            < 1030 => Minimise,
            < 1040 => SetClock,
            < 1049 => Resize,
            < 1054 => Quit,
            < 1059 => Kill,
            _ => Idle,
        };
        input();
        // An input may have made the game ask to quit; the relaunch gives the following steps a
        // running game again.
        if (game.App.QuitRequested)
        {
            Quit();
        }
    }

    private bool CanJump => game.App.Scenes.Current.Name == MyScenesControl.MiniGameScene
        && PlayScene.Current?.Find<MiniJumpMainMap>() is { TakesTouch: true } map
        && game.WhyUnreachable(map.pBtnGameTouch.Node) is null;

    /// <summary>
    /// The point is fixed before the first tap, so later taps hit the same spot even if the control
    /// has gone. With no frames between, all taps fall into one frame; the last tap is followed by
    /// the closing frame instead.
    /// </summary>
    private void Tap(Node? control, int times, bool withEscape = false)
    {
        var point = Aim($"tap{(times > 1 ? $" x{times}" : "")}{(withEscape ? " with Escape" : "")}", control);
        var framesBetween = dice.Next(4);
        for (var tap = 1; tap <= times; tap++)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
            for (var frame = 0; frame < framesBetween && tap < times; frame++)
            {
                game.Frame();
            }
        }

        _ = withEscape ? game.PressEscape() : game.Frame();
    }

    private void ObeyTutorial()
    {
        LetGo();
        Note($"obey the tutorial, at points {TutorialMananger.Instance.CurRunningTutID} and {V2TutorialMgr.Inst.CurRunningTutID}");
        game.TutorialMove();
    }

    private void DragCat()
    {
        var racks = game.Board.curMaoJiaCount;
        // A known merge is taken three times in four. Otherwise both racks are rolled, so they may
        // be empty or the same one.
        var (from, to) = game.FindMerge() is { } pair && !dice.OneIn(4) ? pair : (dice.Next(racks), dice.Next(racks));
        var (start, end) = (game.RackPoint(from), game.RackPoint(to));
        LetGo();
        Note($"drag rack {from} to rack {to}");
        if (dice.OneIn(4))
        {
            game.Press(start).MoveTo(end);
            ReleaseWithExtra(end);
        }
        else
        {
            game.Drag(start, end);
        }
    }

    private void Drag()
    {
        // The end may lie outside the screen, as when a hand slides off the edge.
        var to = dice.PointIn(Screen.Rect.Grow(100));
        game.Drag(Aim($"drag to {to:0} from", controls.Pick()), to);
    }

    // The press lasts until the pointer is next needed, so that whatever comes in between finds it held.
    private void PressAndStay()
    {
        var point = Aim("press and hold", controls.Pick());
        game.Press(point);
        if (dice.OneIn(2))
        {
            Input.PointerMove(dice.PointIn(Screen.Rect));
        }
    }

    private void BuildBridge()
    {
        var map = game.Find<MiniJumpMainMap>();
        // The line's greatest length caps the goal, or a far stone would keep the press waiting
        // for a length out of reach. The press ends after three seconds even if the goal is
        // missed.
        var length = MathF.Min(JumpPlayer.BridgeTo(stonesAhead: 1), MiniJumpLineItem.pMaxLenth);
        game.Press(Aim("build a bridge on", map.pBtnGameTouch.Node));
        game.TryWait(() => map.pMiniJumpLinePorps.pLineItem.pCurLenth >= length, atMost: 3);
        game.Release();
    }

    private void TurnWheel()
    {
        // Runs from -12 to 5, so two turns in three are negative, and zero may come up.
        var notches = dice.Next(-12, 6);
        Input.PointerMove(Aim($"wheel {notches} over", controls.Pick()));
        Input.Wheel(notches);
        game.Frame();
    }

    private void Escape()
    {
        Note("Escape");
        game.PressEscape();
    }

    /// <summary>Frees the pointer and notes the step. Without a control, it aims anywhere.</summary>
    private Vector2 Aim(string action, Node? control)
    {
        var point = control is null ? dice.PointIn(Screen.Rect) : Screen.RectOf(control).Center;
        LetGo();
        // Names what the point hits now that the pointer is free, which may differ from the
        // control aimed at.
        Note($"{action} {point:0} {ControlPicker.NameOf(Input.HitTest(point))}");
        return point;
    }

    /// <summary>
    /// Runs no frame, so the release reaches the game together with the input that follows.
    /// </summary>
    private void LetGo()
    {
        if (Input.IsDown)
        {
            Note("let go");
            Input.PointerUp(Input.Position);
        }
    }
}
