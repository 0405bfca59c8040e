namespace Plumtail.Game.SharedUi;

/// <summary>A table's way to name a node: "HCCatShopUI/TouchCloseBut" is a close button anywhere below the cat shop.</summary>
public sealed class NodePath(string path)
{
    private readonly string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The outermost name.</summary>
    public string Top => names.Length > 0 ? names[0] : "";

    /// <summary>The first active node of the running scene that has this path and passes a test.</summary>
    public Node? Find(Predicate<Node> accepts) => names.Length > 0 ? Below(App.Current.Scenes.Current.Root, 0, accepts) : null;

    private Node? Below(Node node, int matched, Predicate<Node> accepts)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && At(child, matched, accepts) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private Node? At(Node node, int matched, Predicate<Node> accepts)
    {
        if (node.Name != names[matched])
        {
            return Below(node, matched, accepts);
        }

        if (matched < names.Length - 1)
        {
            return Below(node, matched + 1, accepts);
        }

        return accepts(node) ? node : null;
    }
}
