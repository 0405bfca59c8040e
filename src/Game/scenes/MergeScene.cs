namespace Plumtail.Game.Scenes;

/// <summary>The parlour with the merge board.</summary>
public static class MergeScene
{
    public static void Build(Node root) => root.Holding(new HeChengManager(), BackAudioManager.ForMergeScene());
}
