namespace Plumtail.Game.Look;

/// <summary>The parlour's colours, letters and plates.</summary>
public static class Theme
{
    private const string BoldFace = "Baloo2-ExtraBold";
    private const string RegularFace = "Baloo2-SemiBold";
    private const string Simplified = "NotoSansSC-Bold";
    private const string Traditional = "NotoSansTC-Bold";

    public static readonly Color Cream = Color.Hex(0xFFF6EA);
    public static readonly Color Paper = Color.Hex(0xFFFCF7);
    public static readonly Color Blush = Color.Hex(0xFFD7E4);
    public static readonly Color Rose = Color.Hex(0xFF8FB1);
    public static readonly Color HotPink = Color.Hex(0xFF2D71);
    public static readonly Color Orange = Color.Hex(0xFF8E2A);
    public static readonly Color Butter = Color.Hex(0xFFD966);
    public static readonly Color Mint = Color.Hex(0x8FE0C6);
    public static readonly Color Sky = Color.Hex(0xA9DCF5);
    public static readonly Color Lilac = Color.Hex(0xC9B2F0);
    public static readonly Color Plum = Color.Hex(0x8E4F86);
    public static readonly Color Mauve = Color.Hex(0xA8789E);
    public static readonly Color Ink = Color.Hex(0x5B3152);
    /// <summary>The plum of the bars beside the screen in a window wider than the game.</summary>
    public static readonly Color Bars = Color.Hex(0x45213F);
    public static readonly Color Veil = Bars.WithAlpha(0.66f);

    public static readonly Font Bold = AssetLibrary.Shipped.LoadFont(BoldFace, Simplified, Traditional);
    public static readonly Font Regular = AssetLibrary.Shipped.LoadFont(RegularFace, Simplified, Traditional);

    /// <summary>White with an ink outline, readable on anything: buttons, bars, captions over pictures.</summary>
    public static readonly TextStyle Outlined = new(Bold, 54, Color.White) { Outline = Ink, OutlineWidth = 0.12f };
    public static readonly TextStyle Title = Outlined with { Size = 76 };
    public static readonly TextStyle Caption = Outlined with { Size = 38 };
    public static readonly TextStyle Heading = new(Bold, 56, Ink);
    public static readonly TextStyle Number = new(Bold, 44, Ink);
    public static readonly TextStyle Body = new(Regular, 44, Ink);
    public static readonly TextStyle Note = new(Regular, 36, Plum);

    /// <summary>White without an outline, for plum plates.</summary>
    public static readonly TextStyle OnPlum = new(Bold, 48, Color.White);

    public static readonly PlateStyle OrangeButton = Candy(0xFF8E2A, 0xE96A25);
    public static readonly PlateStyle GreenButton = Candy(0x6FDBAA, 0x52BE95);
    public static readonly PlateStyle BlueButton = Candy(0x6CC3F5, 0x5CA2DE);
    public static readonly PlateStyle PinkButton = Candy(0xFF5A8F, 0xE0407A);
    public static readonly PlateStyle YellowButton = Candy(0xFFD966, 0xF2B544);
    public static readonly PlateStyle LilacButton = Candy(0xC9B2F0, 0xA98FDB);
    public static readonly PlateStyle GreyButton = Candy(0xDDD2DC, 0xCCB2C6) with { Outline = Color.Hex(0xA08CA0) };

    /// <summary>The pink frame of a dialog.</summary>
    public static readonly PlateStyle Frame =
        Inked(Rose, 92) with { Lip = Color.Hex(0xF0679A), LipHeight = 18, ShadowDrop = 24, OutlineWidth = 8 };

    /// <summary>The cream page inside a frame.</summary>
    public static readonly PlateStyle Page = Inked(Cream, 68) with { OutlineWidth = 5 };

    /// <summary>A row or a cell of a list.</summary>
    public static readonly PlateStyle Card = Inked(Paper, 44) with { Lip = Color.Hex(0xF7DCCB), LipHeight = 12, ShadowDrop = 10 };

    /// <summary>A soft hollow in a page, for a reward or a setting.</summary>
    public static readonly PlateStyle Well = new(Color.Hex(0xFCE6D2), 36) { Outline = Color.Hex(0xEBC0AE), OutlineWidth = 5 };

    /// <summary>The pink ground behind a list.</summary>
    public static readonly PlateStyle Tray = Inked(Blush, 52);
    public static readonly PlateStyle PlumPill = Inked(Plum, 100);
    public static readonly PlateStyle CreamPill = Inked(Cream, 100);
    public static readonly PlateStyle Groove = Inked(Color.Hex(0x7A4670), 100);

    /// <summary>
    /// Writes the characters that both kinds of Chinese share in their traditional forms, for the rest of the run.
    /// </summary>
    public static void PreferTraditionalChinese()
    {
        App.Current.FontSubstitutes[Bold] = AssetLibrary.Shipped.LoadFont(BoldFace, Traditional, Simplified);
        App.Current.FontSubstitutes[Regular] = AssetLibrary.Shipped.LoadFont(RegularFace, Traditional, Simplified);
    }

    /// <summary>A flat colour with the ink outline.</summary>
    public static PlateStyle Inked(Color face, float radius) => new(face, radius) { Outline = Ink, OutlineWidth = 6 };

    /// <summary>The colour of a cat level's badge, which changes every ten levels.</summary>
    public static Color BadgeColor(int level) => Color.Hex((level / 10) switch
    {
        0 => 0x4FC6A8u,
        1 => 0x52A8EEu,
        2 => 0xA685ECu,
        3 => 0xFF6C9Du,
        _ => 0xFFAE2Eu,
    });

    /// <summary>The pale ground that goes with a cat level's badge.</summary>
    public static Color BackdropColor(int level) => Color.Lerp(BadgeColor(level), Color.White, 0.74f);

    private static PlateStyle Candy(uint face, uint lip) => Inked(Color.Hex(face), 58) with
    {
        OutlineWidth = 7,
        Lip = Color.Hex(lip),
        LipHeight = 14,
        ShadowDrop = 12,
        IsGlossy = true,
    };
}
