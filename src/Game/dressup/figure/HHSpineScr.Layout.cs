namespace Plumtail.Game.DressUp;

public sealed partial class HHSpineScr
{
    /// <summary>From the soles to the top of the art's origin, which is just above the ear tips.</summary>
    public const float Height = 940;

    private const int TryOnSparkles = 26;

    private readonly ParticleEmitter sparkles;

    /// <summary>A figure in the base look, with its soles at the pivot.</summary>
    public HHSpineScr()
    {
        Node.Holding(
            curSpiAni = new Skeleton("figure", PictureFolder + "figure").Play("idle").At(0, Height),
            sparkles = new ParticleEmitter(new ParticleStyle(Icons.Named("sparkle"))
            {
                Colors = [Color.White, Theme.Butter, Theme.Blush],
                Size = (34, 78),
                Speed = (350, 800),
                Drag = 3,
            }).Sized(300, 640).At(0, Height / 2));
        baseSlotDatas =
        [
            Base(HZClothingUnitType.TouFa, "hair-front"),
            Base(HZClothingUnitType.YiFu, "skirt"),
            Base(HZClothingUnitType.YiFu, "bodice"),
            Base(HZClothingUnitType.YiFu, "sleeve-zuo"),
            Base(HZClothingUnitType.YiFu, "sleeve-you"),
        ];
        WearOnly();
    }

    private static SSlotData Base(HZClothingUnitType part, string slot) =>
        new(Picture.Load($"{PictureFolder}base#{slot}"), slot, AttachmentPrefix + slot, (int)part);
}
