namespace Plumtail.Game.Core;

/// <summary>Something that wants to hear how many seconds the game spent in the background.</summary>
public interface IDPauseResumeTimerObj
{
    void OnTimerResume(float passTime);
}
