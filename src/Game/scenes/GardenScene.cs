namespace Plumtail.Game.Scenes;

/// <summary>The cat garden, with the rooms and the jump game.</summary>
public static class GardenScene
{
    public static void Build(Node root) => root.Holding(new MiniGameScene(), BackAudioManager.ForMiniGameScene());
}
