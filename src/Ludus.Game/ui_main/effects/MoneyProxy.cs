namespace Ludus.Game.UiMain;

/// <summary>A coin that jumps out of somebody, bounces once and pops.</summary>
public sealed class MoneyProxy : ShownComponentItem
{
    /// <summary>The height of a coin's node when the coin lies on the ground.</summary>
    public const float targetY = 0.65f;

    private const float speed = 12;
    private const float GrowTime = 0.3f;
    private const float MinArc = 2;
    private const float MaxArc = 4;
    private const float BounceHeight = 0.3f;
    private const float BounceSpeed = 3;
    private const float RestTime = 0.3f;
    private const float SwellScale = 1.5f;
    private const float SwellTime = 0.08f;
    private const float PopTime = 0.16f;

    private Action<MoneyProxy>? callBack;

    /// <param name="onLanded">Runs when the coin has come to rest.</param>
    public void Init(Vector3 startPos, Action<MoneyProxy>? onLanded, float rangeMin, float rangeMax)
    {
        callBack = onLanded;
        ItemGO.Position = startPos;
        ItemGO.Euler = TransformHelper.GetRandomAngle(needY: true);
        ItemGO.LocalScale = Vector3.Zero;
        ItemGO.TweenScale(1, GrowTime).Eased(Ease.OutBack);

        Vector3 foot = startPos.WithY(targetY);
        Vector3 landing = TransformHelper.GetRandomCirclePos(foot, rangeMin, rangeMax);
        float flyTime = Hop(landing, Dice.Range(MinArc, MaxArc), speed, () => Hop(landing + (landing - foot) / 2, BounceHeight, BounceSpeed, Rest));
        ItemGO.TweenSpin(new Vector3(90, 0, Dice.Range(0, 360)), flyTime).Eased(Ease.Linear);
    }

    /// <summary>Flies an arc, and gives the seconds that it will take.</summary>
    private float Hop(Vector3 end, float height, float pace, Action then)
    {
        Vector3[] flyPath = TransformHelper.GetBezierPath(ItemGO.Position, end, height, startBase: true);
        float seconds = (Vector3.Distance(flyPath[0], flyPath[1]) + Vector3.Distance(flyPath[1], end)) / pace;
        ItemGO.TweenPath(flyPath.AsSpan(1), seconds).Eased(Ease.Linear).Then(then);
        return seconds;
    }

    private void Rest()
    {
        callBack?.Invoke(this);
        ItemGO.TweenScale(SwellScale, SwellTime).Eased(Ease.InSine).After(RestTime).Then(() =>
            ItemGO.TweenScale(0, PopTime).Eased(Ease.InSine).Then(() => ComponentPoolMgr<MoneyProxy>.Recylce(this)));
    }
}
