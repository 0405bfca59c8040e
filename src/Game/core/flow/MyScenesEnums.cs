namespace Plumtail.Game.Core;

/// <summary>The game's scenes.</summary>
public enum MyScenesEnums
{
    Non = 0,
    Splash = 2,
    Login = 4,

    /// <summary>The merge board.</summary>
    HeCheng = 6,

    /// <summary>Dress-up.</summary>
    HuanZhuang = 8,
    Loading = 10,
    MiniGame = 12,
}
