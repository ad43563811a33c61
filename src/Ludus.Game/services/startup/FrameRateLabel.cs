namespace Quarvel.Bundles.Internal;

/// <summary>Shows the frame rate on its node's label while the services are in developer mode.</summary>
public sealed class FrameRateLabel : Behaviour
{
    public const string TemplatePath = "SDKBundle/FrameRate";

    private const float updateInterval = 0.5f;

    private float elapsedIntervalTime;
    private int intervalFrameCount;

    protected override void OnFrame()
    {
        intervalFrameCount++;
        elapsedIntervalTime += FrameClock.RealDelta;
        if (elapsedIntervalTime < updateInterval) return;
        float fps = intervalFrameCount / elapsedIntervalTime;
        Node.Require<Label>().Text = $"{fps:F2} FPS  {1000 / fps:F2} ms\nDev Test";
        (elapsedIntervalTime, intervalFrameCount) = (0, 0);
    }
}
