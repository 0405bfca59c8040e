namespace Plumtail.Workbench;

// What a quick or clumsy hand does: a second input in the very frame of the first, which the game meets before it has
// stepped or drawn what the first one did.
internal sealed partial class MonkeyEpisode
{
    // Long enough for most of what an input sets going: an opening, a closing, a loading.
    private const float SecondsToWatch = 3;

    private enum Extra { Press, Tap, Escape }

    private void QuickHand()
    {
        Action input = dice.Next(3) switch
        {
            0 => DragWithExtra,
            1 => TwoInOneFrame,
            _ => ExtraAsItChanges,
        };
        input();
    }

    private void DragWithExtra()
    {
        var to = dice.PointIn(Screen.Rect.Grow(100));
        game.Press(Aim($"drag to {to:0} from", controls.Pick())).MoveTo(to);
        ReleaseWithExtra(to);
    }

    /// <summary>Lets go of a drag, and makes another input in the same frame.</summary>
    private void ReleaseWithExtra(Vector2 point)
    {
        var extra = RollExtra(point);
        Note($"let go, and in the same frame {extra.What}");
        Input.PointerUp(point);
        Queue(extra);
        game.Frame();
    }

    // The second may land on what the first one opened or closed.
    private void TwoInOneFrame()
    {
        var isHeld = dice.OneIn(3);
        var first = Aim(isHeld ? "press" : "tap", controls.Pick());
        var extra = RollExtra(first);
        Note($"and in the same frame {extra.What}");
        Input.PointerDown(first);
        if (!isHeld)
        {
            Input.PointerUp(first);
        }

        Queue(extra);
        game.Frame();
    }

    /// <summary>
    /// Taps, and waits for a dialog to open or close, or a scene to be about to come in, to make an input in the first
    /// frame that can meet it. A scene comes in at the start of a frame, before the inputs of the frame are handed out.
    /// </summary>
    private void ExtraAsItChanges()
    {
        var point = Aim("tap, and watch for a change after", controls.Pick());
        Input.PointerDown(point);
        Input.PointerUp(point);

        // A dialog lives hidden in its scene, so those of the scene in front now are all that may open before it goes.
        var (dialogs, forms) = (game.All<UIViewBase>().ToArray(), game.All<MiniPopupForm>().ToArray());
        var before = Sight();
        for (var frames = SecondsToWatch * game.Options.FramesPerSecond; frames > 0; frames--)
        {
            game.Frame();
            if (Sight() != before)
            {
                var extra = RollExtra(dice.PointIn(Screen.Rect));
                Note($"at once {extra.What}");
                Queue(extra);
                game.Frame();
                return;
            }
        }

        (Scene, bool, MyScenesEnums, bool, int) Sight() =>
            (game.App.Scenes.Current, game.App.Scenes.IsLoading, MyScenesControl.CurSceneType, game.App.IsInterrupted,
                dialogs.Count(dialog => dialog.IsOpen) + forms.Count(form => form.IsRunning));
    }

    /// <summary>A press that stays, a tap or Escape: at the point given, on a control, or anywhere.</summary>
    private (Extra Kind, Vector2 Point, string What) RollExtra(Vector2 near)
    {
        var kind = dice.Next(isCalm ? 5 : 6) switch
        {
            < 2 => Extra.Press,
            < 5 => Extra.Tap,
            _ => Extra.Escape,
        };
        var point = dice.Next(3) switch
        {
            0 => near,
            1 when controls.Pick() is { } control => Screen.RectOf(control).Center,
            _ => dice.PointIn(Screen.Rect),
        };
        var what = kind == Extra.Escape ? "Escape" : $"{kind.ToString().ToLowerInvariant()} {point:0} {ControlPicker.NameOf(Input.HitTest(point))}";
        return (kind, point, what);
    }

    private void Queue((Extra Kind, Vector2 Point, string What) extra)
    {
        if (extra.Kind == Extra.Escape)
        {
            Input.PressBack();
            return;
        }

        Input.PointerDown(extra.Point);
        if (extra.Kind == Extra.Tap)
        {
            Input.PointerUp(extra.Point);
        }
    }
}
