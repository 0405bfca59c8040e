namespace Plumtail.Game.Merge;

/// <summary>
/// Warms up the queued popups and the first cats while the merge scene is being created, and puts them away before its first
/// picture, so that nothing stalls when they are first needed.
/// </summary>
public sealed class HCPreLoadManager(HCUIManager ui) : Component
{
    private const int CatsToWarm = 4;

    private readonly List<Node> tempGoList = [];

    protected override void OnCreate()
    {
        ui.ProLoadUI();
        for (var level = 1; level <= CatsToWarm; level++)
        {
            if (App.Current.Scenes.Instantiate(HCAssetHolder.CatPath(level)) is { } cat)
            {
                tempGoList.Add(cat);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        ui.ProLoadUIEnd();
        tempGoList.ForEach(static cat => cat.Destroy());
        tempGoList.Clear();
    }
}
