namespace Plumtail.Game.SharedUi;

public sealed partial class TaskPanelScr
{
    private const float FillHeight = 16;
    private const float TextCentre = -44;
    private const float TagCentre = 278;

    private readonly Node taskContNode, taskProg, counter;
    private readonly TextUIHelp taskContText, countText;
    private readonly Animator taskEndAni = new();

    public TaskPanelScr()
    {
        var done = Group(
            Panel(Theme.GreenButton, 164, 80),
            Label("Collect", Theme.Caption, 136).At(0, 4),
            Icon("red-dot", 36).At(62, 36));
        taskEndAni
            .State(DoneState, new Clip(0.3f).Scale(done, (0, 0.4f), (0.3f, 1, Ease.OutBack)), next: "waiting")
            .State("waiting", new Clip(0.9f, loops: true).Scale(done, (0, 1), (0.45f, 1.07f), (0.9f, 1)));

        taskContNode = Node.AddChild(Pressable(TouchButTask, 730, 96,
            Panel(Theme.CreamPill, 700, 88).At(14, 0),
            Icon("task", 96).At(-322, 4).Swaying(5),
            taskContText = ValueLabel(Theme.Number with { Size = 35 }, 466).At(TextCentre, 13),
            Panel(new PlateStyle(Color.Hex(0xEBC0AE), 100), maxProgValue + 4, FillHeight + 4).At(TextCentre, -21).Holding(
                taskProg = Panel(new PlateStyle(Theme.HotPink, 100), 0, FillHeight).Pivoted(Anchor.Left).At(Anchor.Left, 2, 0)),
            counter = Panel(new PlateStyle(Theme.Plum, 100), 144, 60).At(TagCentre, 0).Holding(
                countText = ValueLabel(Theme.OnPlum with { Size = 38 }, 124)),
            done.At(TagCentre, 0).With(taskEndAni)));
    }
}
