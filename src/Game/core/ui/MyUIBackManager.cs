namespace Plumtail.Game.Core;

/// <summary>Which dialogs are open, and which of them take the back key.</summary>
public static class MyUIBackManager
{
    // TODO(ui): keep the open dialogs.
    public static bool HasBackUI() => false;

    public static void ClearUI()
    {
    }
}
