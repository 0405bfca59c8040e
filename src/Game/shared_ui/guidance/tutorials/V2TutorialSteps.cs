namespace Plumtail.Game.SharedUi;

/// <summary>The steps of the second tutorial, by the feature that each one opens.</summary>
public static class V2TutorialSteps
{
    public const int AutoMerge = 1;
    public const int DoubleGold = 2;
    public const int DailyDress = 3;
    public const int JumpGame = 4;
    public const int Rooms = 5;
}
