namespace Plumtail.Game.Platform;

/// <summary>A handle to one class of the native layer. In a run without a native layer every call answers its default.</summary>
public readonly record struct NativeClass(string Name)
{
    public void CallStatic(string method, params ReadOnlySpan<object> arguments) => CallStatic<object>(method, arguments);

    public T? CallStatic<T>(string method, params ReadOnlySpan<object> arguments) =>
        App.Current.Find<INativeLayer>()?.Call(Name, method, arguments) is T result ? result : default;
}
