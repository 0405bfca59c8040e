namespace Plumtail.Game.Merge;

// TODO(board): the scene's root.
public sealed class HeChengManager : Component
{
    public readonly HeChengGameManager HCGameMana;
    public readonly HCUIManager uiManager;

    public HeChengManager() => App.Current.Register(this).Node.Holding(HCGameMana = new HeChengGameManager(), uiManager = new HCUIManager());

    public static HeChengManager? Instance => App.Current.Find<HeChengManager>();

    internal static HeChengManager Current => App.Current.Require<HeChengManager>();
}
