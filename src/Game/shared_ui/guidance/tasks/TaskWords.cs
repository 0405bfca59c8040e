using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>How a task is put to the player, on the bar and in the dialog.</summary>
public static class TaskWords
{
    /// <summary>The task's own text or else that of its kind, with "{0}" where the target goes.</summary>
    public static string TitleFormat(CJItemYouXiYinDao task) => Text(task.WZID is { Length: > 0 } key ? key : $"RW_{task.RWLX}");

    public static string Fill(string format, int target) =>
        format.Replace("{0}", target.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public static string Advice(CJItemYouXiYinDao task) => Text($"RWSM_{task.RWLX}");

    private static string Text(string key) => MyJsonConfigManager.Instance.GetUITextByKey(key) ?? "";
}
