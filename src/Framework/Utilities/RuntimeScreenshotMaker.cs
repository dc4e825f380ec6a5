namespace Framework.Utilities;

public static class RuntimeScreenshotMaker
{
    /// <summary>Calls back at the end of the frame, with null when there is no screen.</summary>
    public static void CaptureScreenshot(Action<Texture?> callback) =>
        DebugCoroutineProcessor.Instance.StartCoroutine(Capture(callback));

    private static IEnumerator Capture(Action<Texture?> callback)
    {
        yield return new WaitForEndOfFrame();
        callback(Device.CaptureScreen());
    }
}
