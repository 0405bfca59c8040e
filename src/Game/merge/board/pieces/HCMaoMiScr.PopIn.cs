/*
 * Plays a new cat's entrance by hand, frame by frame, from Step. BeginPopIn sets the start and the
 * first target, MaoMiShowAniLogic blends between them and moves on to the second target, and
 * EndPopIn settles the final look. A cat from the save goes straight to EndPopIn.
 */
namespace Plumtail.Game.Merge;

// A new cat swells past its size and settles.
public sealed partial class HCMaoMiScr
{
    private const float StartScale = 0.5f;
    private const float SwollenScale = 1.2f;
    private const float SwellSeconds = 0.16f;
    private const float SettleSeconds = 0.1f;

    private (float Scale, float Alpha) lastAniValue;
    private (float Scale, float Alpha) nextAniValue;
    private float maxAniValueTime;
    private float curAniTime;
    /// <summary>
    /// 0 while swelling, 1 while settling, below zero when there is nothing to play.
    /// </summary>
    private int curAniStep;
    private bool isInitEnd;

    private void BeginPopIn()
    {
        // Must be cleared before the shadow check, which then shows the cat's own shadow, the one
        // that grows with it.
        isInitEnd = false;
        CheckShowCatShadow();
        MaoMiShowAniInit(StartScale, 0);
        MaoMiShowAniNext(SwollenScale, 1, SwellSeconds);
        ShowAt(StartScale, 0);
    }

    private void EndPopIn()
    {
        isInitEnd = true;
        curAniStep = -1;
        ShowAt(1, 1);
        CheckShowCatShadow();
    }

    /// <summary>
    /// Both ends get the start value because MaoMiShowAniNext moves the old target into the start.
    /// </summary>
    private void MaoMiShowAniInit(float scale, float alpha) =>
        (lastAniValue, nextAniValue, curAniTime, curAniStep) = ((scale, alpha), (scale, alpha), 0, 0);

    private void MaoMiShowAniNext(float scale, float alpha, float time) =>
        (lastAniValue, nextAniValue, maxAniValueTime) = (nextAniValue, (scale, alpha), time);

    private void MaoMiShowAniLogic(float dt)
    {
        if (curAniStep < 0)
        {
            return;
        }

        curAniTime += dt;
        var t = MathF.Min(curAniTime / maxAniValueTime, 1);
        ShowAt(float.Lerp(lastAniValue.Scale, nextAniValue.Scale, t), float.Lerp(lastAniValue.Alpha, nextAniValue.Alpha, t));
        if (t < 1)
        {
            return;
        }

        // Time left over counts toward the next step: 0.17 s spent on the 0.16 s swell starts the
        // settling at 0.01 s.
        curAniTime -= maxAniValueTime;
        if (curAniStep++ == 0)
        {
            MaoMiShowAniNext(1, 1, SettleSeconds);
        }
        else
        {
            EndPopIn();
        }
    }

    private void ShowAt(float scale, float alpha)
    {
        spiTransform.AnimateScale(new Vector2(scale));
        yingziSprRen.Node.AnimateScale(new Vector2(scale));
        spiTransform.Alpha = yingziSprRen.Node.Alpha = badge.Node.Alpha = alpha;
    }
}
