/*
 * Creates one audio source per listed effect type, each on a child node of Effects named after its
 * enum member, and gathers them in allEffectAudioList when the manager is constructed.
 */
using static Plumtail.Game.Platform.EffectAudioTypeEnum;

namespace Plumtail.Game.Platform;

public sealed partial class EffectAudioManager
{
    public EffectAudioManager()
    {
        var effects = Node.AddChild(new Node("Effects"));
        AudioSource Effect(EffectAudioTypeEnum type, string clip, bool loop = false) =>
            effects.AddChild(new Node(type.ToString())).Add(new AudioSource { Clip = "effects/" + clip, Loop = loop });

        // Each type is listed once, with its own clip. Only the catnip sound loops: it goes on
        // until something stops it, whereas the others end with their clip. Non has no entry;
        // ButtonAudioHelp filters it out before it calls Play.
        allEffectAudioList =
        [
            Effect(AnNiu, "button"),
            Effect(AnNiuHuaQian, "coin"),
            Effect(DaKaiMaoXiang, "box-open"),
            Effect(HeMao_1, "merge-1"),
            Effect(HeMao_2, "merge-2"),
            Effect(HeMao_3, "merge-3"),
            Effect(JieSuo, "unlock"),
            Effect(MaoXiangLuoDi, "box-land"),
            Effect(TSMX_ChouJiang, "treasure"),
            Effect(MaoXiangJiaSu, "speed-up"),
            Effect(CuoWuTiShi, "error"),
            Effect(JieSouXinMao, "new-cat"),
            Effect(XingYunZhuanPan, "wheel"),
            Effect(AiXinChouZhong, "heart-win"),
            Effect(ShuiJingQiu, "crystal-ball"),
            Effect(JiangLi, "reward"),
            Effect(JieSuoMingXingMao, "suit-cat"),
            Effect(JueSeShengJi, "level-up"),
            Effect(JinChouJiang, "gold-draw"),
            Effect(MaoBoHe, "catnip", loop: true),
        ];
    }
}
