namespace Plumtail.Game.MiniGames;

public sealed partial class MiniHomeBack
{
    /// <summary>How far the lowest sign, a coming-soon tag, reaches below its picture.</summary>
    private const float SignReach = 110;

    public MiniHomeBack() => InitUI();

    private void InitUI() => Node.Stretched().Holding(
        BleedingBackdrop("garden/home"),
        Cloud(y: 830, scale: 0.8f, seconds: 90, start: 0.15f),
        Cloud(y: 1080, scale: 1, seconds: 70, start: 0.6f),
        Entry(OnBtnlvXingClick, "garden/balloon", ComingSoon("GardenTravel")).Named("BtnlvXing").At(280, 385),
        Entry(OnBtnXiaoWuClick, "garden/cottage", GatedSignpost("GardenCottage", IsCottageOpen), Cat(1).Scaled(0.55f).At(150, -222))
            .Named("BtnXiaoWu").At(-270, 330),
        Cat(6).Scaled(0.55f).At(20, -170).With(new Frolic()),
        Entry(OnBtnYiGuiClick, "garden/tailor", ComingSoon("GardenTailor")).Named("BtnYiGui").At(-280, -340),
        Entry(OnBtnYouLeClick, "garden/pond", Signpost("PondHop", Theme.BlueButton), Cat(3).Scaled(0.66f).At(-104, -18))
            .Named("BtnYouLe").At(270, -360),
        Cat(9).Play("sleep").Scaled(0.5f).At(-410, -890),
        Butterfly(Theme.Butter, 9).At(300, -90),
        Butterfly(Theme.Lilac, 11).At(-300, -70),
        Butterfly(Theme.Rose, 13).At(280, -760),
        GardenLook.Petals().Stretched());

    // The sign hangs below the picture and looks like a button of its own, so it takes the press as well.
    private static SoftButton Entry(Action onClick, string art, Node sign, params IEnumerable<IHasNode> life)
    {
        var picture = Art(art);
        var size = picture.Node.Size;
        var scene = Slot(size.X, size.Y).Holding([picture, .. life, Group(sign).At(Anchor.Bottom, 0, -14)]);
        var height = size.Y + SignReach;

        // Placed by the middle of its picture, as before the sign was counted in.
        return Pressable(onClick, size.X, height, scene.Pivoted(Anchor.Top).At(Anchor.Top, 0, 0))
            .Pivoted(new Vector2(0.5f, (SignReach + (size.Y / 2)) / height));
    }

    private static Node Signpost(string key, PlateStyle style) =>
        Panel(style, 380, 100).Holding(Label(key, Theme.Outlined with { Size = 48 }, 330).At(0, 4)).Bobbing(8);

    /// <summary>A pink sign once the entry is open, and a grey one with a padlock until then, as the entries still to come have.</summary>
    private static Node GatedSignpost(string key, Func<bool> isOpen)
    {
        var open = Signpost(key, Theme.PinkButton);
        var shut = Panel(Theme.GreyButton, 380, 100).Named("Locked").Holding(
            Icon("lock", 62).At(Anchor.Left, 16, 4),
            Label(key, Theme.Outlined with { Size = 48 }, 270).At(26, 4)).Bobbing(8);
        return Group(open, shut).With(new Shut(isOpen, open, shut));
    }

    private static Node ComingSoon(string key) => Group(
        Panel(Theme.CreamPill, 320, 80).Holding(Label(key, Theme.Number, 270)),
        Panel(Theme.PlumPill, 310, 56).At(0, -58).Holding(
            Icon("lock", 58).At(Anchor.Left, 14, 2),
            Label("ComingSoon", Theme.OnPlum with { Size = 34 }, 240).At(14, 0)));

    /// <param name="start">How much of its way across the sky the cloud has already gone.</param>
    private static Image Cloud(float y, float scale, float seconds, float start)
    {
        const float Span = 1500;
        var cloud = Art("garden/cloud").Scaled(scale).Faded(0.9f).At(0, y);
        return cloud.With(Animator.Playing(new Clip(seconds, loops: true).Track(
            gone => cloud.Node.X = (((start + gone) % 1) - 0.5f) * Span, (0, 0), (seconds, 1, Ease.Linear))));
    }

    /// <summary>Flutters in a figure of eight around where it is placed.</summary>
    private static Node Butterfly(Color color, float seconds)
    {
        var wings = Art("garden/butterfly").Tinted(color);
        var flap = new Clip(0.36f, loops: true).ScaleX(wings, (0, 1), (0.18f, 0.35f), (0.36f, 1));
        var body = Group(wings.With(Animator.Playing(flap)));
        var flight = new Clip(seconds, loops: true).Track(
            turn => body.At(170 * MathF.Sin(turn), 60 * MathF.Sin(2 * turn)).Rotated(-30 * MathF.Cos(turn)),
            (0, 0),
            (seconds, MathF.Tau, Ease.Linear));
        return Group(body.With(Animator.Playing(flight)));
    }

    /// <summary>Shows one look while a feature is shut and the other once it opens.</summary>
    private sealed class Shut(Func<bool> isOpen, Node open, Node shut) : Component
    {
        protected override void OnEnable() => Step(0);

        protected override void Step(float delta)
        {
            var isShown = isOpen();
            open.SetActive(isShown);
            shut.SetActive(!isShown);
        }
    }
}
