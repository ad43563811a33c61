namespace Ludus.Game.Services;

/// <summary>
/// Keeps the old trainer and his words clear of what he is talking about: they stand at the foot of the screen, where they hide
/// the least of a window's face, or at its head while the button he describes, or the hand that points at it, would lie under them,
/// or while the thing in the world he describes lies in the lower half.
/// </summary>
internal static class TrainerBox
{
    /// <summary>From the box to the edge of the screen it stands at, in canvas units.</summary>
    private const float Margin = 28;

    /// <summary>The room kept round the subject, in shares of the screen's height: the hand hangs below and beside its fingertip.</summary>
    private const float SubjectRoom = 0.07f;

    public static void PlaceAwayFrom(Node box, Node? subject)
    {
        Stand(box, atTop: false);
        if (subject?.Get<UiRect>() is { } rect ? Hides(box, rect.ScreenArea.Grown(SubjectRoom * Viewport.Height)) : subject is not null && InLowerHalf(subject))
            Stand(box, atTop: true);
    }

    // The camera is still on its way to a thing in the world, so its place now says only roughly where it will be seen.
    private static bool InLowerHalf(Node thing) => (Camera.Main?.WorldToScreen(thing.Position).Y ?? 0) < Viewport.Height / 2;

    private static void Stand(Node box, bool atTop)
    {
        var rect = box.Require<UiRect>();
        float edge = atTop ? 1 : 0;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, edge), new(0.5f, edge), new(0.5f, edge));
        rect.AnchoredPosition = new Vector2(0, atTop ? -Margin : Margin);
    }

    /// <summary>Whether the trainer's picture or his words lie over the area; the rest of the box is clear.</summary>
    private static bool Hides(Node box, Area area) =>
        box.Children.Any(part => part.Get<UiRect>() is { } rect && !rect.ScreenArea.Within(area).IsEmpty);
}
