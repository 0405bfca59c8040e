/*
 * Covers the garden for about a second while a new jump game is set up. ShowForm picks a picture,
 * resets the progress and starts a routine that raises the real progress in ten steps; Step lets
 * the bar follow it frame by frame. The restart happens part of the way through, and at the end
 * the form hides itself.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The short loading screen between two jump games. It loads nothing, and hides the pond being set up afresh.</summary>
public sealed class MiniLoadingForm : Component
{
    private const int Steps = 10;
    private const int RestartStep = 3;
    private const float StepSeconds = 0.1f;
    private const float ProgressPerFrame = 0.05f;

    private readonly Node loadParent;
    private Node? loadingProgMask;
    private float maxProgMaskWidth;
    private float curShowProg;
    private float curRealProg;
    private float secondsShown;

    public MiniLoadingForm() => loadParent = Node.Stretched().Touchable().AddChild(Whole());

    public void InitUI() => SetActive(false);

    public void OnEnterMiniGameCall() => SetActive(false);

    public void ShowForm()
    {
        var path = LoadingSceneManager.PicturePath(Rng.Range(1, LoadingSceneManager.PictureCount + 1));
        // If no picture can be made, the one from the last showing stays, together with its mask.
        if (App.Current.Scenes.Instantiate(path) is { } picture)
        {
            loadParent.DestroyChildren();
            loadingProgMask = loadParent.AddChild(picture).Find("Prpg")?.Find("Mask");
        }

        // The full width comes from the mask's child, since Step narrows the mask itself.
        maxProgMaskWidth = loadingProgMask?.Children[0].Size.X ?? 0;
        // The routine subtracts secondsShown from its waits, so it must be back at zero before the
        // routine starts.
        curShowProg = curRealProg = secondsShown = 0;
        SetActive(true);
        AdvManager.Instance.HideBanner();
        StartRoutine(LoadNextAsyncScene());
    }

    protected override void Step(float delta)
    {
        secondsShown += delta;
        // Moves at most 0.05 a frame and stops at the step reached: with the real progress at 0.1,
        // the bar fills in two frames and then stands until the next step.
        curShowProg = MathF.Min(curShowProg + ProgressPerFrame, curRealProg);
        loadingProgMask?.Size = loadingProgMask.Size with { X = curShowProg * maxProgMaskWidth };
    }

    private IEnumerable<Wait> LoadNextAsyncScene()
    {
        for (var step = 1; step <= Steps; step++)
        {
            curRealProg = (float)step / Steps;

            // Counted from the start, or each wait would be rounded up to a frame and the ten would add up.
            yield return Wait.Seconds((step * StepSeconds) - secondsShown);
            // Comes 0.3 seconds in, which leaves seven more steps of cover.
            if (step == RestartStep)
            {
                MiniGameJumpMgr.Inst.OnRestartLoadShowCall();
            }
        }

        SetActive(false);
        // Follows the HideBanner call in ShowForm, once the screen is gone.
        MiniGameJump.ShowBanner();
    }
}
