namespace Plumtail.Game.SharedUi;

/// <summary>The hint strip, in which the guide cheers the player on from the first lesson to the second.</summary>
public sealed class TutorialTipsScr : Component
{
    private readonly Node tipNode;
    private const string FirstHint = "TutorialHint1";

    private readonly TutorialTipsStepItem[] tipStepList = [new(key: FirstHint), new(key: "TutorialHint2")];
    private bool lastShowTips;
    private int lastShowTipsIndex = -1;

    // Between the two columns of icons under the top bar, whose buttons stay in reach all the while.
    public TutorialTipsScr() =>
        tipNode = Node.Stretched().AddChild(Group(tipStepList).Holding(GuideSpeech.SmallGuide().At(-290, -100)))
            .At(Anchor.Top, 0, -385).Hidden();

    public void SetTipsStep(int step)
    {
        var shown = tipStepList[Math.Clamp(step, 0, tipStepList.Length - 1)];
        foreach (var hint in tipStepList)
        {
            hint.SetActive(hint == shown);
            hint.SetItemVisible(hint == shown);
        }
    }

    protected override void Step(float delta)
    {
        var tutorial = TutorialMananger.Instance;
        var (isShown, index) = (tutorial.IsShowTutorialTips(), tutorial.GetTutorialTipsIndex());
        tipNode.SetActive(isShown);
        if (isShown && (!lastShowTips || index != lastShowTipsIndex))
        {
            SetTipsStep(index);
        }

        (lastShowTips, lastShowTipsIndex) = (isShown, index);
        if (isShown && index <= 0)
        {
            var level = MergeToSpeakOf(MyGameDataManager.Instance.GetHaveCatMaxLevel() + 1);
            tipStepList[0].Say(FirstHint, level, level + 1);
        }
    }

    // The first hint speaks of a merge that the board holds: of the highest level short of the next that has two cats
    // on the board, or else of the first level, which every box brings.
    private static int MergeToSpeakOf(int next)
    {
        var board = HeChengManager.Instance?.HCGameMana;
        for (var level = next - 1; level > 1; level--)
        {
            if (board?.CountCatsOfLevel(level) >= 2)
            {
                return level;
            }
        }

        return 1;
    }
}
