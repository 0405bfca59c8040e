namespace Plumtail.Game.Platform;

// Cards show one at a time, from the end of the frame that asked for them. As on a phone, one that pauses the game resumes
// it before the answer arrives.
public sealed partial class DesktopNativeLayer
{
    private readonly List<Request> requests = [];
    private SystemCard? shown;

    protected override void Step(float delta)
    {
        if (shown is not null && BackKey.WasPressed)
        {
            BackKey.Consume();
            shown.Decline();
        }
    }

    protected override void LateStep(float delta)
    {
        if (shown is { IsGone: true })
        {
            Finish(shown);
        }

        if (shown is null && requests.Count == 0 && services.TakeSaveNotice() is { } notice)
        {
            Tell($"Notice{notice}");
        }

        if (shown is null && requests.Count > 0)
        {
            Show(requests[0].Build());
        }
    }

    /// <summary>Queues a card, unless one of its kind is already waiting or on show.</summary>
    private bool Offer<T>(Func<T> build, Action<bool>? onAnswer = null) where T : SystemCard
    {
        if (requests.Exists(request => request.Kind == typeof(T)))
        {
            return false;
        }

        requests.Add(new Request(typeof(T), build, onAnswer));
        return true;
    }

    private void Tell(string key) => requests.Add(new Request(typeof(NoticeCard), () => new NoticeCard(key), null));

    private void Show(SystemCard card)
    {
        shown = Node.AddChild(card);
        if (card.PausesGame)
        {
            App.Current.Interrupt(Node);
        }
        else if (card.HoldsGame)
        {
            App.Current.Hold(Node);
        }
    }

    private void Finish(SystemCard card)
    {
        var request = requests[0];
        requests.RemoveAt(0);
        shown = null;
        card.Node.Destroy();
        App.Current.EndInterruption();
        request.OnAnswer?.Invoke(card.IsAccepted);
    }

    private sealed record Request(Type Kind, Func<SystemCard> Build, Action<bool>? OnAnswer);
}
