/*
 * Gives each callback its own bit, so Listed and FindOverrides can hold several, while
 * Component.Call takes one at a time.
 */
namespace Plumtail.Engine.Scenes;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Step = 1 << 4,
    LateStep = 1 << 5,
    Pause = 1 << 6,
    Resume = 1 << 7,
    Quit = 1 << 8,
    Disable = 1 << 9,
    Destroy = 1 << 10,
}
