/*
 * Recycles the icons of flights and of trails, with a list of those showing and a queue of idle
 * ones for each kind. Take reuses an idle icon or makes one under the kind's panel, but the caller
 * must add it to the list, as ShowFlyEffect and ShowPointEffect do. The setters put it back when
 * it ends.
 */
namespace Plumtail.Game.SharedUi;

// Every icon ever made is in exactly one of the four lists.
public sealed partial class FlyMoneyControl
{
    private readonly Func<FlyMoneyEffectUI> baseFlyMoneyNode = static () => new FlyMoneyEffectUI();
    private readonly List<FlyMoneyEffectUI> flyEffectList = [];
    private readonly List<FlyMoneyEffectUI> pointEffectList = [];
    private readonly Queue<FlyMoneyEffectUI> flyEffectPool = [];
    private readonly Queue<FlyMoneyEffectUI> pointEffectPool = [];

    // Kept, because trail points come by the hundred each second.
    private Action<FlyMoneyEffectUI>? putPointAway;

    public FlyMoneyEffectUI GetFlyEffectFromPool() => Take(flyEffectPool, flyPanel);

    public FlyMoneyEffectUI GetPointEffectFromPool() => Take(pointEffectPool, pointPanel);

    public void SetFlyEffectToPool(FlyMoneyEffectUI? icon) => PutAway(icon, flyEffectList, flyEffectPool);

    public void SetPointEffectToPool(FlyMoneyEffectUI? icon) => PutAway(icon, pointEffectList, pointEffectPool);

    protected override void OnEnable()
    {
        // Walks copies, because PutAway removes from the lists. No endCB runs for these icons, so
        // FlightsDropped lets HeldBackAmounts clear shares that will never land.
        flyEffectList.ToList().ForEach(SetFlyEffectToPool);
        pointEffectList.ToList().ForEach(SetPointEffectToPool);
        FlightsDropped?.Invoke();
    }

    private static void PutAway(FlyMoneyEffectUI? icon, List<FlyMoneyEffectUI> showing, Queue<FlyMoneyEffectUI> pool)
    {
        if (icon is not null)
        {
            showing.Remove(icon);
            pool.Enqueue(icon);
            icon.KillTweens();
            icon.SetActive(false);
        }
    }

    private FlyMoneyEffectUI Take(Queue<FlyMoneyEffectUI> pool, Node panel) =>
        pool.TryDequeue(out var idle) ? idle : panel.AddChild(baseFlyMoneyNode());
}
