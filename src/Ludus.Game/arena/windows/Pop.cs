namespace Ludus.Game.Arena;

/// <summary>How the pieces of the hunt's windows arrive. At scale 0 a button cannot be pressed.</summary>
internal static class Pop
{
    public const float Seconds = 0.3f;

    public static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
        {
            node.KillTweens();
            node.LocalScale = Vector3.Zero;
        }
    }

    public static void Show(Node node) => node.TweenScale(1, Seconds).Eased(Ease.OutBack);
}
