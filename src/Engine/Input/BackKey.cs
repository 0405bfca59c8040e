namespace Plumtail.Engine;

/// <summary>The back key, which is Escape on a desktop.</summary>
public static class BackKey
{
    /// <summary>Whether it went down just before this frame.</summary>
    public static bool WasPressed => false;
}
