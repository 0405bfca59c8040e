namespace Plumtail.Game.Tests;

/// <summary>A native layer that only writes down what it is asked, for the answers that the desktop's never gives.</summary>
internal sealed class RecordingNativeLayer : INativeLayer
{
    public RecordingNativeLayer() => App.Current.Register<INativeLayer>(this);

    public List<string> Calls { get; } = [];

    public Dictionary<string, object> Answers { get; } = [];

    public static void Send(int code, string payload = "") => MyPlatformManager.Instance.invokeMetaCallback($"{code},{payload}");

    public object? Call(string className, string method, params ReadOnlySpan<object> arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return Answers.GetValueOrDefault(Calls[^1]);
    }

    public void OpenUrl(string? url) => Calls.Add($"open {url}");
}
