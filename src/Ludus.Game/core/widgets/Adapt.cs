namespace Ludus.Game.Core;

/// <summary>Scales and shifts its node once, for a screen that is wider or taller than a usual phone's.</summary>
public sealed class Adapt : Behaviour
{
    /// <summary>Width over height, above which a screen counts as a tablet's.</summary>
    public const float TabletAspect = 0.7f;

    private const float TallPhoneAspect = 0.5f;

    public float tabletScale { get; init; } = 0.6f;

    public float tallPhoneScale { get; init; } = 0.9f;

    public float baseScale { get; init; } = 1;

    public Vector3 tallPhoneOffsetPos { get; init; }

    public Vector3 tabletOffsetPos { get; init; }

    protected override void OnCreated()
    {
        var (scale, offset) = Viewport.Aspect switch
        {
            > TabletAspect => (tabletScale, tabletOffsetPos),
            > TallPhoneAspect => (baseScale, Vector3.Zero),
            _ => (tallPhoneScale, tallPhoneOffsetPos),
        };
        Util.SetScale(Node, scale);
        Node.LocalPosition += offset;
    }
}
