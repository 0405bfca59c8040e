namespace Plumtail.Game.MiniGames;

/// <summary>Makes the cat on its node jump for joy now and then.</summary>
public sealed class Frolic : Component
{
    private const float ShortestRest = 5;
    private const float LongestRest = 14;

    private float restLeft;

    public void Cheer()
    {
        Node.Get<Skeleton>()?.Play("happy", loop: false).Queue("idle");
        Rest();
    }

    protected override void OnCreate() => Rest();

    protected override void Step(float delta)
    {
        if ((restLeft -= delta) <= 0)
        {
            Cheer();
        }
    }

    private void Rest() => restLeft = Rng.Range(ShortestRest, LongestRest);
}
