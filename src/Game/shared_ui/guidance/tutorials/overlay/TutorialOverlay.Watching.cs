using static System.FormattableString;

namespace Plumtail.Game.SharedUi;

// The overlay locks the whole game, so it keeps watch that its point can be finished. It steps aside for a dialog that is no
// part of the lesson, and gives up a point whose target never comes within reach.
public abstract partial class TutorialOverlay
{
    public const string SkipNotice = "Skipped tutorial point";

    private const float PatienceSeconds = 6;

    // What follows a skipped point mostly depends on it, and is not worth the same wait.
    private const float PatienceAfterSkip = 1;

    private readonly HashSet<string> lessonDialogs = [];
    private float secondsOutOfReach;
    private float patience = PatienceSeconds;
    private bool isHooked;

    /// <summary>Whether the overlay has made way for a dialog that came unasked.</summary>
    public bool IsAside => !pointParent.IsActive;

    protected override void LateStep(float delta)
    {
        var isAside = Current is not null && TopDialog() is { } dialog && !lessonDialogs.Contains(dialog.Name);
        pointParent.SetActive(!isAside);
        if (Current is { IsDue: true } item && !isAside)
        {
            Watch(item, delta);
        }

        Refresh();
    }

    private void StartWatching()
    {
        (secondsOutOfReach, isHooked) = (0, false);
        lessonDialogs.Clear();
        lessonDialogs.UnionWith(progress.Points
            .Where(point => point.stepID == progress.CurRunningStepID)
            .Select(point => new NodePath(point.target).Top));
        Refresh();
    }

    private void Watch(TutorialStepItem item, float delta)
    {
        // A point yet to appear waits for a cat in the player's hand to be dropped, and its target is not looked for.
        if (!item.HasAppeared && PlaySceneUI.WaitsForDrop)
        {
            secondsOutOfReach = 0;
        }
        else if (item.FindTarget(behind: Node))
        {
            (secondsOutOfReach, patience) = (0, PatienceSeconds);
            if (!isHooked)
            {
                isHooked = true;
                Hook(item.Point, item.Target!);
            }

            item.Appear();
        }
        else if (IsUnderSystemCard)
        {
            // "Leave the game?" and its like wait for an answer, and the lesson waits with them.
            secondsOutOfReach = 0;
        }
        else if (!App.Current.Input.IsDown && (secondsOutOfReach += delta) > patience)
        {
            Log.Info(Invariant($"{SkipNotice} {item.tutorIndex}: {item.Point.target} is out of reach"));
            patience = PatienceAfterSkip;
            ToNextTutorial();
        }
    }

    private void Refresh()
    {
        var item = IsAside ? null : Current;
        var lit = item is { HasAppeared: true, Point.Kind: not PointKind.Unlocked } ? item : null;
        item?.FollowTarget();
        spotlight.Aim(lit?.Hole, isOverDialog: lit is not null && TopDialog() is not null);
        lockTouch.SetActive(item is { Point.Kind: not PointKind.Unlocked });
        lockTouch.LeaveOpen(lit is { Point.Kind: PointKind.SceneAction } ? lit.Hole : default);
    }

    // A card of the system's own lies over every scene, and is not kept in any.
    private static bool IsUnderSystemCard => App.Current.Input.HitTest(Screen.Rect.Center)?.Scene?.IsPersistent == true;

    private static Node? TopDialog()
    {
        var dialogs = (PlayScene.Current as PlaySceneUI)?.Dialogs.Children ?? [];
        for (var i = dialogs.Count - 1; i >= 0; i--)
        {
            if (dialogs[i].IsActive)
            {
                return dialogs[i];
            }
        }

        return null;
    }
}
