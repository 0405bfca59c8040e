/*
 * Lays out the task bar: a pressable pill with the task's text, a progress track and, at the right
 * end, a place shared by the counter and the Collect tag. ShowProgress sets the width of taskProg
 * and switches between the counter and the tag.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class TaskPanelScr
{
    private const float FillHeight = 16;
    private const float TextCentre = -44;
    private const float PillWidth = 700;
    private const float PillCentre = 14;

    // The counter and the Collect button both end this far in from the pill's right end, as the icon starts at its left.
    private const float TagInset = 14;
    /// <summary>
    /// Comes to 14 + 350 - 14 = 350. Nodes are placed by their centres, so half the width comes off
    /// again: 278 for the counter, 268 for Collect.
    /// </summary>
    private const float TagRight = PillCentre + (PillWidth / 2) - TagInset;
    private const float CounterWidth = 144;
    private const float CollectWidth = 164;

    private readonly Node taskContNode, taskProg, counter;
    private readonly TextUIHelp taskContText, countText;
    private readonly Animator taskEndAni = new();

    public TaskPanelScr()
    {
        var done = Group(
            Panel(Theme.GreenButton, CollectWidth, 80),
            Label("Collect", Theme.Caption, 136).At(0, 4),
            Icon("red-dot", 36).At(62, 36));
        // The tag pops up to full size and passes into a loop that starts and ends at scale 1, so
        // no jump shows.
        taskEndAni
            .State(DoneState, new Clip(0.3f).Scale(done, (0, 0.4f), (0.3f, 1, Ease.OutBack)), next: "waiting")
            .State("waiting", new Clip(0.9f, loops: true).Scale(done, (0, 1), (0.45f, 1.07f), (0.9f, 1)));

        // The track is 4 larger each way than a full fill, which leaves a rim of 2. The fill is
        // pivoted at its left end, so a new width moves only its right end.
        taskContNode = Node.AddChild(Pressable(TouchButTask, 730, 96,
            Panel(Theme.CreamPill, PillWidth, 88).At(PillCentre, 0).Named("Pill"),
            Icon("task", 96).At(-322, 4).Swaying(5),
            taskContText = ValueLabel(Theme.Number with { Size = 35 }, 450).At(TextCentre, 13),
            Panel(new PlateStyle(Color.Hex(0xEBC0AE), 100), maxProgValue + 4, FillHeight + 4).At(TextCentre, -21).Holding(
                taskProg = Panel(new PlateStyle(Theme.HotPink, 100), 0, FillHeight).Pivoted(Anchor.Left).At(Anchor.Left, 2, 0)),
            counter = Panel(new PlateStyle(Theme.Plum, 100), CounterWidth, 60).At(TagRight - (CounterWidth / 2), 0).Named("Counter").Holding(
                countText = ValueLabel(Theme.OnPlum with { Size = 38 }, 124)),
            done.At(TagRight - (CollectWidth / 2), 0).Named("Done").With(taskEndAni)));
    }
}
