namespace Plumtail.Game.SharedUi;

/// <summary>One point as the player meets it: the guide's words and the paw, kept beside the point's target.</summary>
public partial class TutorialStepItem : Component
{
    private const float HoleMargin = 16;

    /// <summary>Follows the key of a point's words that fit a full board.</summary>
    private const string FullBoard = "Full";

    private readonly NodePath targetPath;
    private readonly NodePath dragPath;
    private Node? dragTarget;
    private Node[] captions = [];
    private string shownWords = "";

    public CJItemTutorial Point { get; }

    public int tutorIndex => Point.eid;

    /// <summary>The point's delay has passed. It appears as soon as its target is within reach.</summary>
    public bool IsDue { get; private set; }

    public bool HasAppeared => cont.IsActive;

    public Node? Target { get; private set; }

    /// <summary>The part of the screen that stays lit.</summary>
    public Rect Hole { get; private set; }

    protected virtual string WordsPrefix => "Tutorial";

    public void SetItemVisible(bool isShow)
    {
        IsDue = false;
        cont.SetActive(false);
        SetActive(isShow);
    }

    public void TouchButTutorialPoint()
    {
        // The tap may come while the button is locked for a moment, and must not be spent then.
        if (Point.Kind == PointKind.Remark || Target?.Get<Button>() is { AcceptsClicks: true })
        {
            Node.SendUpwards<ITutorialMessageHandler>(overlay => overlay.ItemTutorialPoint(tutorIndex));
        }
    }

    /// <summary>Whether the target could be used now, were it not for the overlay.</summary>
    public bool FindTarget(Node behind)
    {
        behind.IgnoresPointer = true;
        if (Target is null || !IsWithinReach(Target))
        {
            ScrollToTarget();
            Target = targetPath.Find(isWithinReach) ?? Target;
        }

        dragTarget ??= dragPath.Find(isWithinReach);
        var isFound = Target is not null && IsWithinReach(Target);
        behind.IgnoresPointer = false;
        return isFound;
    }

    public void Appear()
    {
        if (HasAppeared)
        {
            return;
        }

        Node.SendUpwards<ITutorialMessageHandler>(overlay => overlay.ItemRealShow(tutorIndex));
        cont.SetActive(true);
        shownWords = WordsForNow();
        Guide ??= cont.AddChild(new GuideSpeech(shownWords, Point.Kind, isSmall: Math.Abs(Point.guideAt) == 2));
        Guide.Say(shownWords);
        Guide.Pop();
        var labels = Target?.Get<SoftButton>()?.Face.GetAll<Label>() ?? [];
        captions = [.. labels.Where(label => label.IsRunning).Select(label => label.Node), .. Target?.Get<LitAlong>()?.Nodes ?? []];
        Paw?.Play(Point.handAni);
        FollowTarget();
    }

    // A point about the box gauge has other words while the board is full, as a tap then brings no box.
    protected override void Step(float delta)
    {
        if (HasAppeared && Guide is not null && WordsForNow() is var words && words != shownWords)
        {
            shownWords = words;
            Guide.Say(words);
        }
    }

    private string WordsForNow()
    {
        var words = FormattableString.Invariant($"{WordsPrefix}{tutorIndex}");
        var isBoardFull = HeChengManager.Instance?.HCGameMana is { isCreateMaoMiFull: true };
        return isBoardFull && MyJsonConfigManager.Instance.wlUIWenZi.GetItemByID(words + FullBoard) is not null ? words + FullBoard : words;
    }

    // Also after the overlay has made way for a dialog, which the scene needs time to recover from.
    protected override void OnEnable()
    {
        IsDue = false;
        After(Point.delay / (float)TimeUtil.MillisPerSecond, () => IsDue = true);
    }

    // The player cannot scroll under the lock, and a list may have been left anywhere, or cut short by a smaller window.
    private void ScrollToTarget()
    {
        if (targetPath.Find(static node => node.GetInParents<ScrollView>() is not null) is { } listed)
        {
            listed.GetInParents<ScrollView>()!.ScrollTo(listed);
        }
    }

    private bool IsWithinReach(Node node)
    {
        var centre = Screen.RectOf(node).Center;
        if (!node.IsActiveInScene || !Screen.Rect.Contains(centre))
        {
            return false;
        }

        return Point.Kind switch
        {
            PointKind.Remark => true,
            PointKind.SceneAction => App.Current.Input.HitTest(centre)?.GetInParents<IPressHandler>() is not null,
            _ => node.Get<Button>() is { AcceptsClicks: true } && App.Current.Input.HitTest(centre)?.IsUnder(node) == true,
        };
    }
}
