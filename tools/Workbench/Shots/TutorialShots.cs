/*
 * Plays both tutorials from a fresh save and takes one picture of each named moment on the way.
 */
namespace Plumtail.Workbench;

/// <summary>Every point of both tutorials and the hint strip, as a new player meets them.</summary>
internal sealed class TutorialShots : IShotSet
{
    private const float SecondsToSettle = 0.5f;

    public void Take(Studio studio)
    {
        using var game = studio.Play(Saves.Fresh);
        HashSet<string> taken = [];
        // The callback serves to look, not to stop: it returns false each time, so the tutorials
        // play to their end. The set of names keeps a moment seen on many calls to one picture.
        game.PlayTutorials(until: () =>
        {
            if (NameOfMoment(game) is { } name && taken.Add(name))
            {
                studio.Shoot(game.Wait(SecondsToSettle), name);
            }

            return false;
        });
    }

    /// <summary>
    /// The V2 case comes first, since the broader pattern below it would match such an item too.
    /// Step 3 gives "tutorial2-03" or "tutorial1-003", padded so that files sort in order.
    /// </summary>
    private static string? NameOfMoment(GameDriver game) => game.TutorialPoint switch
    {
        V2TutorialStepItem { HasAppeared: true } item => $"tutorial2-{item.tutorIndex:00}",
        { HasAppeared: true } item => $"tutorial1-{item.tutorIndex:000}",
        _ when TutorialMananger.Instance.IsShowTutorialTips() && !MyUIBackManager.HasTopUI() =>
            $"tutorial1-hint{TutorialMananger.Instance.GetTutorialTipsIndex() + 1}",
        _ => null,
    };
}
