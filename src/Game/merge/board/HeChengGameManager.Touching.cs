namespace Plumtail.Game.Merge;

// Whether a press may take a piece on the board, and what a press on a cover may reach on the board under it. Every rule
// is here, in the order in which it is asked; a lost merge or a box that would not open is looked for here first.
public sealed partial class HeChengGameManager
{
    public enum Touch
    {
        Refused,
        Allowed,

        /// <summary>The cage that the first lesson asks to be tapped: the tap also moves the lesson on.</summary>
        LessonCage,
    }

    /// <summary>
    /// Whether a press may pick a cat up. It may also catch a cat that is still gliding home, which stops where the
    /// player sees it under the finger.
    /// </summary>
    public bool MayPickUp(HeChengSpriteBase piece) => Ask(piece, isPickUp: true) != Touch.Refused;

    /// <summary>Whether a tap may open a box.</summary>
    public Touch MayTap(HeChengSpriteBase piece) => Ask(piece, isPickUp: false);

    /// <summary>
    /// What a press on a cover over the board may reach under it, whichever cover it is: only a cat that may be picked
    /// up. <see cref="Ask"/> says when a cover steps aside for one: a notice that has only just opened, and a lesson's
    /// lock while its point waits out its delay, as the player cannot have seen them yet.
    /// </summary>
    public bool MayReachUnder(Node under) =>
        under.GetInParents<HCMaoMiScr>() is { } cat && cat.IsShow() && Ask(cat, isPickUp: true, isUnderCover: true) != Touch.Refused;

    private Touch Ask(HeChengSpriteBase piece, bool isPickUp, bool isUnderCover = false)
    {
        // A cat busy with catmint, a box yet to drop in, a cage still landing and a box already opening keep to themselves.
        if (piece.IsBusy)
        {
            return Touch.Refused;
        }

        // A dialog or a tip is up; but a notice that opened too lately to be seen, outside the lessons, steps aside for
        // a cat picked up under it, and waits until the cat is dropped.
        if (Ui.IsHaveUIShow() && !(isPickUp && Ui.UnseenNotice is not null))
        {
            return Touch.Refused;
        }

        // Each lesson holds the board while it shows or locks it; one that waits out its delay, and shows nothing yet,
        // still lets a cat be picked up, as nothing tells the player that the board is shut.
        if (!V2TutorialMgr.Inst.IsV2TutorialEnd() && Ui.v2TutorialUI is { } second
            && (second.IsForceLockTouch() || second.IsLockTouch()) && !(isPickUp && second.IsLeadingIn))
        {
            return Touch.Refused;
        }

        var tutorial = TutorialMananger.Instance;
        if (tutorial.TutorialEnd() || Ui.tutorialUI is not { } first || (isPickUp && first.IsLeadingIn))
        {
            return Touch.Allowed;
        }

        if (first.IsForceLockTouch())
        {
            return Touch.Refused;
        }

        if (!first.IsLockTouch())
        {
            return Touch.Allowed;
        }

        // A point on show leaves the board open only inside its opening; the lock keeps every press outside it.
        if (isUnderCover)
        {
            return Touch.Refused;
        }

        // A lesson played on the board moves the pieces that it asks for, and opens only the cage that it points at.
        if (piece.SprType != HeChengSpriteTypeEnum.BaseCage)
        {
            return tutorial.IsCanMoveSpr() ? Touch.Allowed : Touch.Refused;
        }

        var rack = GetMaoJiaIndexByMMID(piece.SprID);
        var isAskedFor = (tutorial.IsTutorialFirstBox(rack) && tutorial.IsCanOpenFirstBox())
            || (tutorial.IsTutorialSecondBox(rack) && tutorial.IsCanOpenSecondBox());
        return isAskedFor ? Touch.LessonCage : Touch.Refused;
    }
}
