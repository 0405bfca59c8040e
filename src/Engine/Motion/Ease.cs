/*
 * Names the curves that Easing.Apply computes.
 */
namespace Plumtail.Engine.Motion;

public enum Ease
{
    /// <summary>
    /// Must stay first: a Tween's unset Ease is value zero.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}
