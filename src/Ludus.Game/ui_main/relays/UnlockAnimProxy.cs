namespace Ludus.Game.UiMain;

/// <summary>Brings its node's children in one by one, by dropping or by growing them.</summary>
public sealed class UnlockAnimProxy : Behaviour
{
    private const float EnterTime = 0.3f;
    private const float MinDropDelay = 0.1f;
    private const float MaxDropDelay = 0.6f;
    private const float MinDropHeight = 1.5f;
    private const float MaxDropHeight = 3;
    private const float GrowGap = 0.1f;
    private const float WobbleShare = 0.05f;
    private const float WobbleStepTime = 0.1f;

    /// <param name="action">Runs once for each child, as it begins to fall.</param>
    public void UnlockStartAnim(Action? action)
    {
        foreach (Node child in Node.Children.Where(child => child.LocalScale != Vector3.Zero))
        {
            Vector3 place = child.Position;
            EnterAfter(Dice.Range(MinDropDelay, MaxDropDelay), child, () => child.TweenPosition(place, EnterTime), action);
            child.Position = place + Vector3.UnitY * Dice.Range(MinDropHeight, MaxDropHeight);
        }
    }

    /// <param name="action">Runs once for each child, as it begins to grow.</param>
    public void UnlockStartUpAnim(Action? action)
    {
        foreach (Node child in Node.Children.Where(child => child.Active && child.LocalScale != Vector3.Zero))
        {
            Vector3 scale = child.LocalScale;
            EnterAfter((child.SiblingIndex + 1) * GrowGap, child, () => child.TweenScale(scale, EnterTime), action);
            child.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Stretches a child, squashes it and lets it settle.</summary>
    public void FallGroundEffect(Node child) =>
        TransformHelper.Wobble(child, child.LocalScale, child.LocalScale * new Vector3(-WobbleShare, WobbleShare, 0), WobbleStepTime);

    private void EnterAfter(float delay, Node child, Func<Tween> enter, Action? action)
    {
        child.Active = false;
        ToolMgr.Instance.DelayCallBack(Begin, delay);

        void Begin()
        {
            child.Active = true;
            enter().Eased(Ease.InSine).Then(() => FallGroundEffect(child));
            action?.Invoke();
        }
    }
}
