namespace Plumtail.Engine.Ui;

/// <summary>Fades or locks all the controls below its node at once.</summary>
public sealed class CanvasGroup : Component
{
    public bool Interactable { get; set; } = true;

    public float Alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    /// <summary>Whether no group at or above a node locks it.</summary>
    public static bool Allows(Node? node) => node is null || (node.Get<CanvasGroup>()?.Interactable != false && Allows(node.Parent));
}
