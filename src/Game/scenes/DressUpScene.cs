/*
 * GameScenes registers Build for HuanZhuangScene; it puts the scene's three components under the
 * given root.
 */
namespace Plumtail.Game.Scenes;

/// <summary>The fitting room.</summary>
public static class DressUpScene
{
    public static void Build(Node root) =>
        root.Holding(new HuanZhuangManager(), new HZPreLoadManager(), BackAudioManager.ForDressUpScene());
}
