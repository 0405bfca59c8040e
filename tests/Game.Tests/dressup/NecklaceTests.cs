namespace Plumtail.Game.Tests;

/// <summary>Every necklace stands out on every suit's bodice, with its collar, on the figure.</summary>
public sealed class NecklaceTests : IDisposable
{
    // The figure's frame, 800 by 1120, painted into a square: a pixel is 0.714 square units, about one on the screen.
    private const int Side = 1120;
    private const float UnitsPerPixel = 800f / 1120;

    // A necklace must show at least this share of itself, and this much in all, in square units: a 32-unit square.
    private const float LeastShare = 0.55f;
    private const float LeastArea = 1000;

    // The colour distance, summed over red, green and blue, below which a necklace's pixel is lost in the cloth under it.
    private const int LeastContrast = 90;

    private readonly TableRun run = TableRun.Shipped();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_necklace_shows_clear_of_the_chin_and_apart_from_every_bodice_under_it()
    {
        var garments = run.Config.fuZhuang.Rows;
        var necklaces = garments.Where(row => row.BuJianLeiXing == (int)HZClothingUnitType.XiangLian).ToList();
        var bodices = garments.Where(row => row.BuJianLeiXing == (int)HZClothingUnitType.YiFu)
            .Select(row => (Name: $"suit {row.SuoShuTaoZhuang}", Pixels: Pixels(Piece(row, "bodice"))))
            .Append((Name: "the base look", Pixels: Pixels("base#bodice"))).ToList();
        var (head, body) = (Pixels("figure#tou"), Pixels("figure#shenti"));
        Assert.Equal(23, necklaces.Count);

        var faults = new List<string>();
        foreach (var necklace in necklaces)
        {
            var pixels = Pixels(Piece(necklace, "necklace"));
            var (own, seen) = (0, new int[bodices.Count]);
            for (var i = 0; i < pixels.Length; i += 4)
            {
                if (!IsSolid(pixels, i))
                {
                    continue;
                }

                own++;
                for (var b = 0; b < bodices.Count && !IsSolid(head, i); b++)
                {
                    var under = IsSolid(bodices[b].Pixels, i) ? bodices[b].Pixels : body;
                    seen[b] += !IsSolid(under, i) || Distance(pixels, under, i) > LeastContrast ? 1 : 0;
                }
            }

            faults.AddRange(bodices.Index().Where(pair => seen[pair.Index] < own * LeastShare || seen[pair.Index] * UnitsPerPixel < LeastArea)
                .Select(pair => $"garment {necklace.eid} on {pair.Item.Name}: {100f * seen[pair.Index] / own:0}% seen, " +
                    $"{seen[pair.Index] * UnitsPerPixel:0} square units"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string Piece(CJItemFuZhuang row, string slot) => row.ChaCaoZiYuan[Array.IndexOf(row.ChaCaoMing, slot)];

    private static byte[] Pixels(string piece) => Picture.Load("dressPic/" + piece).ToPixels(Side);

    private static bool IsSolid(byte[] pixels, int i) => pixels[i + 3] >= 128;

    private static int Distance(byte[] a, byte[] b, int i) =>
        Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]);
}
