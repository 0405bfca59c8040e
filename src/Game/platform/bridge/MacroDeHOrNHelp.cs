namespace Plumtail.Game.Platform;

/// <summary>Hides a node that belongs to another variant of the build. A setting of 0 means every variant, 2 this one.</summary>
public sealed class MacroDeHOrNHelp : Component
{
    private const int ThisVariant = 2;

    public int ADPaymentDeState { get; init; }

    public int IOSOrAndroidDeState { get; init; }

    protected override void OnCreate()
    {
        if (!Suits(ADPaymentDeState) || !Suits(IOSOrAndroidDeState))
        {
            SetActive(false);
        }
    }

    private static bool Suits(int setting) => setting is <= 0 or ThisVariant;
}
