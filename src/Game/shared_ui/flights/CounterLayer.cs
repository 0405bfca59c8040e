namespace Plumtail.Game.SharedUi;

/// <summary>
/// Holds a bar's counters, and lifts them over the dialogs and their veil while a dialog's reward flies to them. Its parent
/// must be as large as the screen.
/// </summary>
public sealed class CounterLayer : Component
{
    private const int RestingOrder = 1;
    private const int LiftedOrder = 15;

    private readonly FlyMoneyControl flights;
    private readonly Canvas layer = new(RestingOrder);

    public CounterLayer(FlyMoneyControl flights, params IEnumerable<IHasNode> counters)
    {
        this.flights = flights;
        Node.Stretched().Holding(layer.Stretched().Holding(counters));
    }

    protected override void LateStep(float delta) => layer.Order = flights.IsOverDialogs ? LiftedOrder : RestingOrder;
}
