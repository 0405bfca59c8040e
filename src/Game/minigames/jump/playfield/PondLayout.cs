namespace Plumtail.Game.MiniGames;

/// <summary>The measures of the pond, from the middle of the screen, on which its pictures and its rules have to agree.</summary>
public static class PondLayout
{
    /// <summary>The height of the stones' tops.</summary>
    public const float GroundY = -270;

    /// <summary>Where the far bank meets the water.</summary>
    public const float ShoreY = -440;

    /// <summary>How far below their tops the stones meet the water.</summary>
    public const float DropToWater = 450;

    public const float StoneWidth = 200;
    public const float StoneHeight = 500;

    /// <summary>Far enough to the left that the widest gap shows its farther stone.</summary>
    public const float CatX = -325;

    /// <summary>How far behind a stone's middle the cat likes to stand, to leave room for the bridge.</summary>
    public const float StandBack = 32;

    public const float FirstStoneX = CatX + StandBack;
}
