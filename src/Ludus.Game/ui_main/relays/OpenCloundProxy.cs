/*
 * Slides each child of a node out sideways by 1.3 canvas widths and then deactivates it; the
 * starting positions are captured at construction, so Open can run again from the same layout.
 */
namespace Ludus.Game.UiMain;

/// <summary>A bank of clouds that parts to both sides of the screen.</summary>
public sealed class OpenCloundProxy(Node group)
{
    private const float ScreenWidths = 1.3f;
    private const float MinSlideTime = 1.8f;
    private const float MaxSlideTime = 2.2f;

    private readonly (Node Cloud, Vector3 Origin)[] cloudList = [.. group.Children.Select(cloud => (cloud, cloud.LocalPosition))];

    public Node ItemGO { get; } = group;

    public void Open()
    {
        float distance = ScreenWidths * UIRootTwoD.Instance.normalCanvasRT.Width;
        foreach ((Node cloud, Vector3 origin) in cloudList)
        {
            cloud.KillTweens();
            cloud.Active = true;
            cloud.LocalPosition = cloud.LocalPosition.WithX(origin.X);
            // The side comes from the stored X: a cloud at -200 goes to minus the distance, one at
            // exactly 0 to plus.
            cloud.TweenLocalPosition(Axis.X, origin.X < 0 ? -distance : distance, Dice.Range(MinSlideTime, MaxSlideTime))
                .Then(() => cloud.Active = false);
        }
    }
}
