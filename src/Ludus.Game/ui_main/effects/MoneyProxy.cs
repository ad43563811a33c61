namespace Ludus.Game.UiMain;

/// <summary>A coin that jumps out of somebody, bounces once and pops.</summary>
/// <remarks>
/// A school throws some two thousand coins a day, each animated by six tweens, and the coins come from a pool: each coin makes its
/// steps once and keeps what they move between, where a tween of the node would have made its own every time. Its steps follow one
/// another, two of a kind never at once: it is grown long before it lands and swells, and its second hop begins when the first ends.
/// </remarks>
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

    private readonly Action<float> applyScale;
    private readonly Action<float> applySpin;
    private readonly Action<float> applyHop;
    private readonly Action beginScale;
    private readonly Action beginSpin;
    private readonly Action beginHop;
    private readonly Action bounce;
    private readonly Action rest;
    private readonly Action pop;
    private readonly Action recycle;
    private readonly TweenCurve hopCurve = new();
    private readonly Vector3[] hopThrough = new Vector3[2];

    private Action<MoneyProxy>? callBack;
    private Vector3 scaleFrom;
    private Vector3 scaleTo;
    private Vector3 spinFrom;
    private Vector3 spinTo;
    private Vector3 bounceEnd;

    public MoneyProxy()
    {
        applyScale = t => ItemGO.LocalScale = t == 1 ? scaleTo : Vector3.Lerp(scaleFrom, scaleTo, t);
        beginScale = () => scaleFrom = ItemGO.LocalScale;
        applySpin = t => ItemGO.Euler = t == 1 ? spinTo : Vector3.Lerp(spinFrom, spinTo, t);
        beginSpin = () => spinFrom = ItemGO.Euler;
        applyHop = t => ItemGO.Position = hopCurve.At(t);
        beginHop = () => hopCurve.Lay(ItemGO.Position, hopThrough);
        bounce = () => Hop(bounceEnd, BounceHeight, BounceSpeed, rest!);
        rest = Rest;
        pop = () => Scale(0, PopTime).Eased(Ease.InSine).Then(recycle);
        recycle = () => ComponentPoolMgr<MoneyProxy>.Recylce(this);
    }

    /// <param name="onLanded">Runs when the coin has come to rest.</param>
    public void Init(Vector3 startPos, Action<MoneyProxy>? onLanded, float rangeMin, float rangeMax)
    {
        // What a coin handed out again may still have had under way would move it as well.
        ItemGO.KillTweens();
        callBack = onLanded;
        ItemGO.Position = startPos;
        ItemGO.Euler = TransformHelper.GetRandomAngle(needY: true);
        ItemGO.LocalScale = Vector3.Zero;
        Scale(1, GrowTime).Eased(Ease.OutBack);

        Vector3 foot = startPos.WithY(targetY);
        Vector3 landing = TransformHelper.GetRandomCirclePos(foot, rangeMin, rangeMax);
        bounceEnd = landing + (landing - foot) / 2;
        float flyTime = Hop(landing, Dice.Range(MinArc, MaxArc), speed, bounce);
        spinTo = new Vector3(90, 0, Dice.Range(0, 360));
        Tween.Progress(flyTime, applySpin).OnBegin(beginSpin).On(ItemGO).Eased(Ease.Linear);
    }

    /// <summary>Flies an arc, and gives the seconds that it will take.</summary>
    private float Hop(Vector3 end, float height, float pace, Action then)
    {
        Vector3 start = ItemGO.Position;
        Vector3 top = ((start + end) / 2).WithY(start.Y + height);
        (hopThrough[0], hopThrough[1]) = (top, end);
        float seconds = (Vector3.Distance(start, top) + Vector3.Distance(top, end)) / pace;
        Tween.Progress(seconds, applyHop).On(ItemGO).OnBegin(beginHop).Eased(Ease.Linear).Then(then);
        return seconds;
    }

    // From whatever the scale is when the step begins, as a tween of the node's scale.
    private Tween Scale(float to, float seconds)
    {
        scaleTo = new Vector3(to);
        return Tween.Progress(seconds, applyScale).OnBegin(beginScale).On(ItemGO);
    }

    private void Rest()
    {
        callBack?.Invoke(this);
        Scale(SwellScale, SwellTime).Eased(Ease.InSine).After(RestTime).Then(pop);
    }
}
