namespace Plumtail.Game.Core;

public static class PlayScene
{
    /// <summary>The merge, dress-up or mini-game scene; null on the title and loading screens.</summary>
    public static IPlayScene? Current => App.Current.Find<IPlayScene>();
}
