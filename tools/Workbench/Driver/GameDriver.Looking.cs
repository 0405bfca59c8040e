namespace Plumtail.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Every component of a kind in the running scenes, hidden or not.</summary>
    public IEnumerable<T> All<T>() => Roots().SelectMany(root => root.GetAll<T>());

    public T Find<T>() => All<T>().FirstOrDefault() ?? throw new DriverException($"There is no {typeof(T).Name} in this scene.");

    public bool IsOpen<T>() where T : UIViewBase => All<T>().Any(dialog => dialog.IsOpen);

    /// <summary>The active nodes of a name. "HCCatShopUI/Buy" is a "Buy" anywhere below an "HCCatShopUI".</summary>
    public IEnumerable<Node> Shown(string path) => path.Split('/').Aggregate(Roots(), (above, name) => above.SelectMany(node => Below(node, name)));

    public bool IsShown(string path) => Shown(path).Any();

    /// <summary>The texts that show on or below a node.</summary>
    public List<string> TextsIn(IHasNode item) =>
        [.. item.Node.GetAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.Text)];

    /// <summary>Why a press on a node's centre would not work; null if it would.</summary>
    public string? WhyUnreachable(Node node)
    {
        if (!node.IsActiveInScene)
        {
            return "is hidden";
        }

        var centre = Screen.RectOf(node).Center;
        return App.Input.HitTest(centre) switch
        {
            _ when !Screen.Rect.Contains(centre) => "is off screen",
            null => "takes no press",
            var hit when !hit.IsUnder(node) => $"is covered by {hit.Path}",
            _ => node.Get<Button>() is { AcceptsClicks: false } ? "is disabled" : null,
        };
    }

    private static IEnumerable<Node> Below(Node node, string name) => node.Children
        .Where(child => child.IsActive)
        .SelectMany(child => child.Name == name ? Below(child, name).Prepend(child) : Below(child, name));

    private IEnumerable<Node> Roots() => [App.Scenes.Current.Root, App.Scenes.Persistent.Root];
}
