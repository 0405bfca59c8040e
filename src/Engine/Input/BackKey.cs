namespace Plumtail.Engine;

/// <summary>The back key, which is Escape on a desktop.</summary>
public static class BackKey
{
    /// <summary>Whether it went down just before this frame, and nothing has used it up.</summary>
    public static bool WasPressed => App.Current.Input.IsBackPressed;

    /// <summary>Uses the press up, so that one press closes one thing.</summary>
    public static void Consume() => App.Current.Input.IsBackPressed = false;
}
