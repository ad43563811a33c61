namespace Ludus.Game.UiMain;

/// <summary>How rows and cards arrive when a window opens: each widens from nothing, one after another.</summary>
public static class Unfold
{
    public const float Interval = 0.1f;

    private const float Seconds = 0.3f;

    /// <summary>Folds every node at once, then opens them in turn.</summary>
    public static Routine InTurn(IEnumerable<Node> nodes) => CoDelegator.Coroutine(Steps([.. nodes]));

    public static void Fold(Node node)
    {
        node.KillTweens();
        Util.SetScaleX(node, 0);
    }

    public static void Open(Node node) => node.TweenScale(Axis.X, 1, Seconds);

    private static IEnumerator<Wait> Steps(List<Node> nodes)
    {
        nodes.ForEach(Fold);
        foreach (var node in nodes)
        {
            yield return Wait.Seconds(Interval);
            Open(node);
        }
    }
}
