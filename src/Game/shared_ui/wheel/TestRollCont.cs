namespace Plumtail.Game.SharedUi;

/// <summary>A wheel of numbered cells: the smallest example of how to use one.</summary>
public sealed class TestRollCont : Component
{
    private readonly RollUnitControll ruc = new(() => new RollUnitItemTest().Node.Add(new RollUnitItem { offsetAngle = 90 }))
    {
        rotationRadius = 420,
        firstAngle = 270,
        springBackAngleSpeed = 180,
        offsetScaling = true,
    };

    public TestRollCont() => Node.Sized(Screen.Width).With(ruc);

    protected override void OnFirstFrame() => ruc.ReInitUnits(0);
}
