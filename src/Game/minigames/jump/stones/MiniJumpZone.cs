namespace Plumtail.Game.MiniGames;

/// <summary>Something that notices the cat over the width of a stone's top, for as long as it is armed.</summary>
public abstract class MiniJumpZone : Component
{
    protected MiniJumpZone() => pBoxCollider2D = Node.Sized(PondLayout.StoneWidth).Add(new TriggerZone());

    protected TriggerZone pBoxCollider2D { get; }

    public void SetColliderEnabel(bool isArmed) => pBoxCollider2D.IsEnabled = isArmed;
}
