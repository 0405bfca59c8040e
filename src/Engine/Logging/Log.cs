namespace Plumtail.Engine;

/// <summary>The running app's log.</summary>
public static class Log
{
    public const string ErrorPrefix = "error: ";

    public static void Info(string message) => Write("info: " + message);

    public static void Warning(string message) => Write("warning: " + message);

    public static void Error(string message) => Write(ErrorPrefix + message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs somebody else's callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(string line) => App.Current.Host.LogSink.WriteLine(line);
}
