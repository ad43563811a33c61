namespace Ludus.Game.Services;

/// <summary>
/// Keeps the old trainer and his words clear of what he is talking about: they stand at the foot of the screen,
/// or at its head while the thing he describes lies in the lower half.
/// </summary>
internal static class TrainerBox
{
    /// <summary>From the box to the edge of the screen it stands at, in canvas units.</summary>
    private const float Margin = 28;

    public static void PlaceAwayFrom(Node box, Node? subject)
    {
        bool atTop = subject is not null && ScreenPointOf(subject).Y < Viewport.Height / 2;
        var rect = box.Require<UiRect>();
        float edge = atTop ? 1 : 0;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, edge), new(0.5f, edge), new(0.5f, edge));
        rect.AnchoredPosition = new Vector2(0, atTop ? -Margin : Margin);
    }

    private static Vector2 ScreenPointOf(Node node) =>
        node.Get<UiRect>() is { } rect ? rect.ScreenArea.Center : Camera.Main?.WorldToScreen(node.Position).XY() ?? Vector2.Zero;
}
