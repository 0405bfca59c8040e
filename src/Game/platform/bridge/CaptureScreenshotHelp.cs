namespace Plumtail.Game.Platform;

/// <summary>
/// Where a platform with a photo gallery would store the dress-up scene's screenshots. None of ours stores any.
/// </summary>
public static class CaptureScreenshotHelp
{
    public static void CaptureScreenshot(string fileName)
    {
    }

    public static void CaptureScreenshot2(string fileName)
    {
    }
}
