/*
 * Grows, topples and hides the bridge. InitData resets it to an upright stub, StartGrow lets Step
 * lengthen it each frame, and StopGrow ends that and starts the topple clip, whose last call
 * reaches OnRotateAnimEndCall and so the owner's onFallen. The length lives in pCurLenth, and
 * ResetRectSize must follow a change to it for the picture and joints to match.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The bridge. It grows upwards while the player holds, and topples to the right when they let go.</summary>
public sealed partial class MiniJumpLineItem : Component
{
    public const float pMinLenth = 20;
    public const float pMaxLenth = 720;
    public const int pLineWidth = 34;
    public const float pGrowSpeed = 300;

    private const int JointCount = 6;
    private const float FirstJointAt = 14;
    private const float JointSpacing = 120;
    private const string RotateAnim = "MiniJumpLineRotateAnim";

    private readonly Action onFallen;
    private bool m_bIsGrowing;

    public float pCurLenth { get; set; }

    /// <summary>
    /// Index of the highest joint the bridge has reached: length 20 gives 0, 134 gives 1, and the
    /// full 720 gives 5, the last of the six.
    /// </summary>
    private int pLineShowIndex => (int)((pCurLenth - FirstJointAt) / JointSpacing);

    public void InitUI()
    {
        pRotateAnimator.IsEnabled = false;
        HideItem();
    }

    /// <param name="pJieSprite">The picture of the joints (jie).</param>
    public void InitData(Picture pSprite, Picture pJieSprite)
    {
        pObjLinePropShowImg.Picture = pSprite;
        Array.ForEach(pLinePicImgeArr, joint => joint.Picture = pJieSprite);
        // Switched off before the rotation is reset, so that the topple clip does not go on
        // turning the new upright bridge.
        pRotateAnimator.IsEnabled = false;
        Node.Rotation = 0;
        pCurLenth = pMinLenth;
        ResetRectSize();
        SetActive(true);
    }

    public void StartGrow()
    {
        m_bIsGrowing = tipSparkles.IsEmitting = true;
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JinChouJiang);
    }

    public void StopGrow()
    {
        EffectAudioManager.Instance.Stop(EffectAudioTypeEnum.JinChouJiang);
        m_bIsGrowing = tipSparkles.IsEmitting = false;
        StartRotate();
    }

    public void StartRotate()
    {
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.MaoXiangLuoDi);
        pRotateAnimator.IsEnabled = true;
        pRotateAnimator.Play(RotateAnim);
    }

    public void ResetRectSize()
    {
        // A frame's growth can overshoot the limit, so the length is cut back here before it is
        // drawn.
        pCurLenth = MathF.Min(pCurLenth, pMaxLenth);
        for (var i = 0; i < pLinePicImgeArr.Length; i++)
        {
            // Joint 0 sits at the very foot and stays hidden; joint i appears once the length
            // reaches 14 + 120 * i.
            pLinePicImgeArr[i].SetActive(i > 0 && i <= pLineShowIndex);
        }
        pObjLinePropShow.Sized(pLineWidth, pCurLenth);
    }

    public void HideItem() => SetActive(false);

    public void OnRotateAnimEndCall()
    {
        pRotateAnimator.IsEnabled = false;
        onFallen();
    }

    protected override void Step(float delta)
    {
        // At 300 units a second, growing from 20 to 720 takes about 2.3 s. After that the bridge
        // keeps its full length until StopGrow is called.
        if (m_bIsGrowing && pCurLenth < pMaxLenth)
        {
            pCurLenth += delta * pGrowSpeed;
            ResetRectSize();
        }
    }
}
