/*
 * Makes the merge scene's pieces on demand: the piece fields hold factories, so each call builds a
 * new object. Cats are registered with the scene manager instead, one template per level, under
 * the path from CatPath.
 */
namespace Plumtail.Game.Merge;

/// <summary>The templates of the merge scene's pieces and effects.</summary>
public sealed class HCAssetHolder
{
    public readonly Func<HeChengSpriteBase> baseCage = () => new HCBaseCageScr();
    public readonly Func<HeChengSpriteBase> treasureBox = () => new HCTreasureBoxScr();
    public readonly Func<HeChengSpriteBase> heartShapeBox = () => new HCHeartShapeBoxScr();
    public readonly Func<HeChengSpriteBase> boHeBox = () => new HCBoHeBoxScr();
    public readonly Func<HCAddCoinScr> addCoinTemplate = () => new HCAddCoinScr();
    public readonly Func<HCAddHeartScr> addHeartTemplate = () => new HCAddHeartScr();
    public readonly Func<HCBoHeHuaScr> boHeHuaTemplate = () => new HCBoHeHuaScr();

    /// <summary>
    /// Indexing with a type that has no entry throws, so a new effect type needs its maker here
    /// first.
    /// </summary>
    public readonly IReadOnlyDictionary<HeChengEffectTypeEnum, Func<HCEffectBase>> allEffects =
        new Dictionary<HeChengEffectTypeEnum, Func<HCEffectBase>>
        {
            [HeChengEffectTypeEnum.Compound] = HCEffectBase.MergeBurst,
            [HeChengEffectTypeEnum.CatShow] = HCEffectBase.CatPuff,
            [HeChengEffectTypeEnum.BaseCageShow] = HCEffectBase.CageDust,
            [HeChengEffectTypeEnum.TreasureBoxShow] = HCEffectBase.BoxGlitter,
        };

    /// <summary>
    /// Level 3 gives "MaoSpineHC/Mao_3", whatever the device's culture.
    /// </summary>
    public static string CatPath(int level) => FormattableString.Invariant($"MaoSpineHC/Mao_{level}");

    public static void RegisterTemplates(SceneManager scenes)
    {
        // The art decides how many levels exist, and the first gap ends the count: with drawings
        // for 1, 2 and 4, only 1 and 2 are registered.
        for (var next = 1; App.Current.Assets.Exists($"art/{Icons.CatArt(next)}.svg"); next++)
        {
            // The lambda needs its own copy: a for loop's variable is shared, so templates run
            // later would all see the level that ended the loop.
            var level = next;
            scenes.RegisterTemplate(CatPath(level), () => new HCMaoMiScr(level));
        }
    }
}
