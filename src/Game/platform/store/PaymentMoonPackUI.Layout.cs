/*
 * Lays out the daily hand-over of the monthly pack. The constructor runs once and leaves the tiles
 * and the day count unfilled; UINeedShow writes them at each showing, from MoonPack.DaysLeft and
 * the product's row, and Collect claims the goods through TouchConfirmBut.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PaymentMoonPackUI
{
    private static readonly PlateStyle NightSky =
        new(Color.Hex(0x6E5BB5), 48) { Outline = Color.Hex(0x54449A), OutlineWidth = 5 };

    private readonly RewardTile goldAwardNode = new(MoneyTypeEnum.GoldFish);
    private readonly RewardTile AdSkipNode = new(MoneyTypeEnum.SkipAd);
    private readonly TextUIHelp remainDay;

    public PaymentMoonPackUI()
        : base(UIViewTypeEnum.PaymentMoonPack)
    {
        (openAniName, closeAniName) = ("LBMRJLDakai", "LBMRJLGuanBi");
        // With onClose null, Collect is the only handler wired here, so leaving by it goes through
        // the claim.
        Dialog("StoreMoonPack", size: (920, 1240), onClose: null,
            Panel(NightSky, 780, 490).At(0, 255).Holding(
                Glow(480).Tinted(Theme.Lilac),
                Twinkles(700, 400),
                new Image(StoreLook.PictureOf(MyPaymentItemType.MoonPack)).Sized(460, 402).At(0, 10).Bobbing(10, 3)),
            NamePlate(440, remainDay = FormatLabel("MoonDaysLeft", Theme.OnPlum, 380)).At(0, 6),
            Label("MoonDailyHint", Theme.Body, 740).At(0, -92),
            Row(30, goldAwardNode, AdSkipNode).At(0, -250),
            GreenButton("Collect", TouchConfirmBut).At(0, -465));
    }
}
