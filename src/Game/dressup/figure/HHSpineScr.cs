/*
 * Dresses the figure by setting attachments in one custom skin and hiding the slots no longer
 * wanted. To change a part, HideLastSlot first hides and forgets that part's slots, then
 * ChangeClothing shows and records the new ones, and HideNotUseAttachment finally strips what no
 * part has recorded. The shared record behind this is lastSlotDic, keyed by part type, so changing
 * one part leaves the entries of the others alone.
 */
using System.Collections.Immutable;

namespace Plumtail.Game.DressUp;

/// <summary>The dressable figure (HuaHua): it puts garments' pictures on the slots of its skeleton, and shows them off.</summary>
public sealed partial class HHSpineScr : Component
{
    public const int ShortSkirtAnimation = 1;
    public const int LongSkirtAnimation = 2;

    private const string templateSkinName = "template";
    private const string AttachmentPrefix = "p_";

    private static readonly ImmutableArray<string> bodyNames =
    [
        "youdabi", "zuodabi", "youxiaobi", "zuoxiaobi", "youdatui", "zuodatui", "youxiaotui", "zuoxiaotui", "youjiao", "zuojiao",
        "youshou", "zuoshou", "shenti", "yanbai", "yanzhu", "tou", "meimao", "zui", "jiemao", "biyanbutu", "biyanjiemao",
    ];

    private static readonly ImmutableArray<string> CatFeatures = ["tail", "whiskers"];

    /// <summary>
    /// Filled before the constructor calls WearOnly, which reads it through TakeOff and
    /// InitBaseClothing.
    /// </summary>
    private readonly SSlotData[] baseSlotDatas;
    private readonly Dictionary<int, List<string>> lastSlotDic = [];
    private Skin? currSkin;

    public Skeleton curSpiAni { get; }

    public void ChangeClothing(string slotName, string AttName, Picture attSprite, int partType)
    {
        currSkin ??= new Skin("custom skin");
        AddLastSlotName(partType, slotName);
        if (curSpiAni.FindSlot(slotName) is { } slot)
        {
            SetShown(slot, true);
        }
        else
        {
            Log.Error(" slot not found :  " + slotName);
        }

        // The garment's picture goes onto a clone of the template skin's attachment; without a
        // template for this slot and key, currSkin is left as it was.
        if (curSpiAni.FindSkin(templateSkinName)?.GetAttachment(slotName, AttName) is { } template)
        {
            currSkin.SetAttachment(slotName, AttName, template.CloneOnto(attSprite));
        }

        curSpiAni.Skin = currSkin;
        curSpiAni.SetSlotsToSetupPose();
    }

    public void AddLastSlotName(int partType, string slotName)
    {
        lastSlotDic.TryAdd(partType, []);
        lastSlotDic[partType].Add(slotName);
    }

    public void HideLastSlot(int partType)
    {
        if (lastSlotDic.TryGetValue(partType, out var names))
        {
            foreach (var slot in curSpiAni.Slots.Where(slot => names.Contains(slot.Name)))
            {
                SetShown(slot, false);
            }

            // Emptied so that the next garment starts a fresh list: when the base YiFu is
            // replaced, skirt, bodice and both sleeves are hidden and dropped here.
            names.Clear();
        }
    }

    public void InitBaseClothing(int partType)
    {
        foreach (var data in baseSlotDatas.Where(data => data.partType == partType))
        {
            ChangeClothing(data.attSlot, data.attKey, data.attSprite, partType);
        }
    }

    public void HideNotUseAttachment() => StripAllBut([.. lastSlotDic.Values.SelectMany(names => names)]);

    public void HideClothingSlots() => StripAllBut([]);

    public static string TryOnClip(int aniType) => aniType switch
    {
        ShortSkirtAnimation => "duanqun",
        LongSkirtAnimation => "changqun",
        _ => "jinshenyi",
    };

    public void PlayAni(int aniType)
    {
        curSpiAni.Play(TryOnClip(aniType), loop: false).Queue("idle");
        sparkles.Burst(TryOnSparkles);
    }

    /// <summary>
    /// The setup alpha changes too, because ChangeClothing puts the slots back to their setup pose,
    /// which would otherwise undo the hiding.
    /// </summary>
    private static void SetShown(Slot slot, bool isShown) => slot.Alpha = slot.SetupAlpha = isShown ? 1 : 0;

    private void StripAllBut(HashSet<string> kept)
    {
        // Body and cat slots join every set, so even the empty one from HideClothingSlots keeps
        // them.
        kept.UnionWith(bodyNames.Concat(CatFeatures));
        foreach (var slot in curSpiAni.Slots.Where(slot => !kept.Contains(slot.Name)))
        {
            SetShown(slot, false);
            slot.Attachment = null;
        }
    }
}
