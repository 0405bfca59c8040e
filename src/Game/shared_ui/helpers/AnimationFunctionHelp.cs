/*
 * Sorts animation events by function name: four known names write a parameter on the Animator of
 * the same node, and any other name sends the event's text up to an IFuncMessageHandler.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>
/// Sits beside an animator and relays its events: up to whoever handles them, or into the animator's own parameters.
/// </summary>
public sealed class AnimationFunctionHelp : Component, IAnimationEventHandler
{
    private Animator? mainAni;

    public void ParentEventFun(string par) => Node.SendUpwards<IFuncMessageHandler>(handler => handler.AniFunCB(par));

    public void EventChangeFloat(AnimationEvent aniEvent) => SetParameter(aniEvent.Text, aniEvent.Float);

    public void EventChangeInt(AnimationEvent aniEvent) => SetParameter(aniEvent.Text, aniEvent.Int);

    public void EventChangeBoolTrue(string parameName) => SetParameter(parameName, 1);

    public void EventChangeBoolFalse(string parameName) => SetParameter(parameName, 0);

    void IAnimationEventHandler.OnAnimationEvent(AnimationEvent animationEvent)
    {
        // The names in the animation data must match these method names, so renaming a method
        // sends its events to the default case, which passes on the text and drops the function
        // name.
        switch (animationEvent.Function)
        {
            case nameof(EventChangeFloat): EventChangeFloat(animationEvent); break;
            case nameof(EventChangeInt): EventChangeInt(animationEvent); break;
            case nameof(EventChangeBoolTrue): EventChangeBoolTrue(animationEvent.Text); break;
            case nameof(EventChangeBoolFalse): EventChangeBoolFalse(animationEvent.Text); break;
            default: ParentEventFun(animationEvent.Text); break;
        }
    }

    protected override void OnCreate() => mainAni = Node.Get<Animator>();

    /// <summary>
    /// Every kind of parameter goes through SetFloat: an int 3 arrives as 3, a bool as 1 or 0. An
    /// empty name or a node without an Animator sets nothing.
    /// </summary>
    private void SetParameter(string name, float value)
    {
        if (name.Length > 0)
        {
            mainAni?.SetFloat(name, value);
        }
    }
}
