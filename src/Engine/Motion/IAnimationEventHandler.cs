namespace Plumtail.Engine.Motion;

/// <summary>A component beside an animator that hears the events of its clips.</summary>
public interface IAnimationEventHandler
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
