/*
 * Shows one of four kinds of text under a gift, chosen by the row's TextType. The constructor
 * builds all four nodes, and SetTextData switches one on and fills it if it is an amount or a
 * garment. The two descriptions are fixed labels and need no filling.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The words under a sign-in gift: an amount (ShuZhi), a garment's names (FZXinXi) or a description (MiaoShu).</summary>
public sealed class SignInDailyTexts : Component
{
    private const int Amount = 1;
    private const int Garment = 2;
    private const int CatsRise = 3;
    private const int WholeSuit = 4;

    private readonly Node valueNode, clothNode, desc1Node, desc2Node;
    private readonly TextUIHelp valueText, clothText1, clothText2;

    public SignInDailyTexts(float width)
    {
        var name = Theme.Number with { Size = 34 };
        Node.Holding(
            valueNode = valueText = ValueLabel(Theme.Heading, width).Named("ShuZhi"),
            clothNode = Group(
                clothText1 = ValueLabel(name, width).Named("FZXinXi1").At(0, 18),
                clothText2 = ValueLabel(Theme.Note with { Size = 32 }, width).Named("FZXinXi2").At(0, -18)).Named("FZXinXi"),
            desc1Node = Label("SignInCatsRise", name with { Size = 38 }, width).Named("MiaoShu1").Hidden(),
            desc2Node = Label("SignInWholeSuit", name with { Size = 38 }, width).Named("MiaoShu2").Hidden());
    }

    public void SetTextData(CJItemQianDao row)
    {
        // Only 1 to 4 are known; any other value is logged, and the text shown before stays.
        if (row.TextType is < Amount or > WholeSuit)
        {
            Log.Error($"TextType error  {row.TextType}");
            return;
        }

        valueNode.SetActive(row.TextType == Amount);
        clothNode.SetActive(row.TextType == Garment);
        desc1Node.SetActive(row.TextType == CatsRise);
        desc2Node.SetActive(row.TextType == WholeSuit);
        // An Amount row with no positive reward gets null here and fails the garment test too, so
        // valueText keeps its old words.
        if (row.TextType == Amount && AmountOf(row) is { } amount)
        {
            valueText.SetText(amount);
        }
        else if (row is { TextType: Garment, FuZhuangJiangLi: [var id, ..] })
        {
            // Only the first garment of the list is named, with its suit above it.
            clothText1.SetText(WardrobeNames.OfSuitWith(id));
            clothText2.SetText(WardrobeNames.OfGarment(id));
        }
    }

    /// <summary>
    /// The first positive field wins, in the order written. JinBiJL 0 and JiangQuanJL 3 give the
    /// text for 3, while a row with JinBiJL 500 and JinYuJL 2 shows only the 500.
    /// </summary>
    private static string? AmountOf(CJItemQianDao row) => row switch
    {
        { JinBiJL: > 0 } => NumToStringUtil.GetFloatShowString(row.JinBiJL, 0),
        { AiXinJL: > 0 } => NumToStringUtil.GetFloatShowString(row.AiXinJL, 0),
        { JiangQuanJL: > 0 } => NumToStringUtil.GetIntShowString(row.JiangQuanJL),
        { JinYuJL: > 0 } => NumToStringUtil.GetIntShowString(row.JinYuJL),
        { GGTGQJL: > 0 } => NumToStringUtil.GetIntShowString(row.GGTGQJL),
        _ => null,
    };
}
