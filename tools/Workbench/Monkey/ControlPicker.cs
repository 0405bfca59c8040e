using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Plumtail.Workbench;

/// <summary>Finds what a pointer can reach. It leans to what was tried least, which leads deep into the dialogs.</summary>
internal sealed partial class ControlPicker(GameDriver game, Random dice, MonkeyTally tally)
{
    private const int ControlsCompared = 5;

    private readonly Dictionary<string, int> tries = [];

    // The door that the monkey likes to take from the board in this episode, if any.
    private readonly string? favouriteDoor = dice.Pick(
        null, nameof(HeChengMainBottomUI.TouchBottomMidBut), nameof(HeChengMainBottomUI.TouchBottomMiniGameBut));

    [GeneratedRegex("Close|Confirm|Cancel|Back|Decline|Normal|OnBtnOk|BtnStart$|CatHouse|BottomMid")]
    private static partial Regex WayOut { get; }

    public static bool IsWayOut(Node control) => WayOut.IsMatch(control.Name);

    /// <summary>The dialog or page and the control, without the numbers that tell a list's items apart.</summary>
    public static string NameOf(Node? control)
    {
        if (control is null)
        {
            return "nothing";
        }

        var owner = control.GetInParents<UIViewBase>() ?? control.Parent?.GetInParents<Component>();
        return $"{owner?.GetType().Name}/{control.Name.AsSpan().TrimEnd("0123456789")}";
    }

    public Node? Pick()
    {
        var control = Reachable().Take(ControlsCompared)
            .MinBy(candidate => (tries.GetValueOrDefault(NameOf(candidate)) + dice.NextSingle()) * Dullness(candidate));
        var name = NameOf(control);
        tries[name] = tries.GetValueOrDefault(name) + 1;
        tally.Controls.Add(name);
        tally.Count(name);
        return control;
    }

    /// <summary>In random order.</summary>
    public IEnumerable<Node> Reachable()
    {
        List<Node> controls = [];
        Gather(game.App.Scenes.Current.Root, controls);
        Gather(game.App.Scenes.Persistent.Root, controls);
        dice.Shuffle(CollectionsMarshal.AsSpan(controls));
        return controls.Where(control => game.App.Input.HitTest(Screen.RectOf(control).Center) == control);
    }

    private int Dullness(Node control) => control switch
    {
        _ when control.Name == favouriteDoor && HeChengManager.Instance is not null => 0,
        _ when control.GetInParents<IPressHandler>() is null && control.GetInParents<IDragHandler>() is null => 30,
        _ when control.GetInParents<LeaveCard>() is not null => control.Name == nameof(LeaveCard.Accept) ? 10 : 1,
        _ => IsWayOut(control) ? 4 : 1,
    };

    private static void Gather(Node node, List<Node> controls)
    {
        if (!node.IsActive || node.IgnoresPointer)
        {
            return;
        }

        if (node.TakesPointer)
        {
            controls.Add(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], controls);
        }
    }
}
