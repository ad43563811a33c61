namespace Ludus.Content.Interface;

/// <summary>Brings a picture up to its authored alpha each time it is shown.</summary>
internal sealed class FadeInOnShow : Behaviour
{
    private const float Seconds = 0.2f;

    private Picture picture = null!;
    private float alpha;

    protected override void OnCreated()
    {
        picture = Node.Require<Picture>();
        alpha = picture.Alpha;
    }

    protected override void OnShown()
    {
        picture.Alpha = 0;
        picture.TweenAlpha(alpha, Seconds).Unscaled();
    }
}
