namespace Plumtail.Game.Platform;

/// <summary>
/// The desktop's banner: a strip along the bottom of the screen. It never covers a control: it moves to the top when there
/// is one underneath, and steps aside when both edges are in use.
/// </summary>
public sealed class BannerStrip : Component
{
    private const float Height = 76;
    private const float SecondsBetweenLooks = 0.25f;

    // Smaller than any button, so that none fits between two probes.
    private const float ProbeSpacing = 60;

    private readonly Node strip;
    private float sinceLook;

    public BannerStrip()
    {
        Node.Stretched().IgnoresPointer = true;
        Node.Holding(strip = Panel(Theme.Inked(Theme.Blush, 30), Screen.Width - 16, Height).Holding(
            Row(
                20,
                Icon("paw", 40).Tinted(Theme.Rose),
                Label("BannerLine", Theme.Note with { Size = 30 }),
                Icon("paw", 40).Tinted(Theme.Rose))));
    }

    protected override void OnEnable() => FindRoom();

    protected override void Step(float delta)
    {
        if ((sinceLook += delta) >= SecondsBetweenLooks)
        {
            FindRoom();
        }
    }

    private static bool HasControlAlong(float y)
    {
        for (var x = ProbeSpacing / 2; x < Screen.Width; x += ProbeSpacing)
        {
            if (App.Current.Input.HitTest(new Vector2(x, y))?.GetInParents<Button>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsFree(float bottom) => !HasControlAlong(bottom + 1) && !HasControlAlong(bottom + Height - 1);

    private void FindRoom()
    {
        sinceLook = 0;
        var isAtBottom = IsFree(0);
        strip.SetActive(isAtBottom || IsFree(Screen.Height - Height));
        strip.At(isAtBottom ? Anchor.Bottom : Anchor.Top, 0, isAtBottom ? Height / 2 : -Height / 2);
    }
}
