namespace Plumtail.Game.Merge;

// The dialogs that only the merge scene has.
public sealed partial class HCUIManager
{
    private void AddDialogs() => Dialogs.Holding();
}
