namespace Plumtail.Game.SharedUi;

/// <summary>Spins its node about the vertical axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;
    private float width;

    protected override void OnFirstFrame() => width = Node.Scale.X;

    protected override void Step(float delta)
    {
        angle = (angle + DegreesPerSecond * delta) % 360;
        Node.Scale = Node.Scale with { X = width * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
