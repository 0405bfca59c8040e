using System.Runtime.InteropServices;

namespace Plumtail.Workbench;

/// <summary>Finds what a pointer can reach. It leans to what was tried least, which leads deep into the dialogs.</summary>
internal sealed class ControlPicker(GameDriver game, Random dice, MonkeyTally tally)
{
    private const int ControlsCompared = 4;

    private readonly Dictionary<string, int> tries = [];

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
        var control = Reachable().Take(ControlsCompared).MinBy(candidate => tries.GetValueOrDefault(NameOf(candidate)));
        var name = NameOf(control);
        tries[name] = tries.GetValueOrDefault(name) + 1;
        tally.Controls[name] = tally.Controls.GetValueOrDefault(name) + 1;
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
