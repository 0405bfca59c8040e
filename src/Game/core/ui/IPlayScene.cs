namespace Plumtail.Game.Core;

/// <summary>What the shared code needs of whichever play scene is showing: its dialogs, bars and overlays.</summary>
public interface IPlayScene
{
    /// <summary>The scene's one <typeparamref name="T"/>, shown or hidden; null if this scene has none.</summary>
    T? Find<T>() where T : class;

    /// <summary>The scene's dialog of a type; null if this scene has none.</summary>
    UIViewBase? Find(UIViewTypeEnum type);
}
