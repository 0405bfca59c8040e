/*
 * Draws a paw print that is either set to its colour at once or tinted to it slowly.
 * SetPathPointState does the first and ShowAni the second, and both record the result in curState.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>One paw print of the sign-in trail.</summary>
public sealed class SignInDailyPathPoint : Component
{
    public const int Unlit = 0;
    public const int Lit = 1;

    private const float DelayPerIndex = 0.2f;
    private const float LightingSeconds = 1.1f;

    private static readonly Color baseColor = Theme.Blush;
    private static readonly Color targetColor = Theme.HotPink;

    private readonly Image pathPointImg = Icon("paw", 54);
    private readonly int dailyIndex;

    /// <param name="dailyIndex">How many beats it waits before it lights up.</param>
    public SignInDailyPathPoint(int day, int dailyIndex)
    {
        (dailyNum, this.dailyIndex) = (day, dailyIndex);
        Node.AddChild(pathPointImg).Node.Rotation = day % 2 == 0 ? -70 : -110;
    }

    public int dailyNum { get; }

    public int curState { get; private set; }

    public void SetPathPointState(int state)
    {
        curState = state;
        // A tint still running would go on to overwrite the colour set below.
        pathPointImg.KillTweens();
        pathPointImg.Color = state == Lit ? targetColor : baseColor;
    }

    public void ShowAni()
    {
        if (curState != Lit)
        {
            curState = Lit;
            // With dailyIndex 1 the tint waits 0.2 s and runs 1.1 s, ending after 1.3 s, though
            // curState is Lit from the start.
            pathPointImg.TintTo(targetColor, LightingSeconds).Eased(Ease.OutSine).Delayed(dailyIndex * DelayPerIndex);
        }
    }
}
