namespace Ludus.Game.Pvp;

/// <summary>A window's entrance: one routine, and the scalings that it starts under one id.</summary>
internal sealed class OpenEffect(string id)
{
    private const float Seconds = 0.3f;

    private Routine? coOpen;

    public string Id => id;

    /// <summary>Stops what is left of the last run first.</summary>
    public void Play(IEnumerator<Wait> steps)
    {
        coOpen?.Stop();
        Tween.KillNamed(id);
        coOpen = CoDelegator.Coroutine(steps);
    }

    public void Pop(Node node) => node.TweenScale(1, Seconds).Eased(Ease.OutBack).Named(id);

    public Tween Unfold(Node node, Axis axis = Axis.X) => node.TweenScale(axis, 1, Seconds).Named(id);
}
