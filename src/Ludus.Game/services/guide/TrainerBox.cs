namespace Ludus.Game.Services;

/// <summary>
/// Keeps the old trainer and his words clear of what he is talking about and of what the windows under him show off: they stand at
/// the foot of the screen, where they hide the least of a window's face, or at its head while the button he describes would lie under
/// them. Where a gladiator's face takes the head, they come closer to the button: at the foot, or just over it. Words that speak of
/// nothing on the screen stand at the foot unless a face is there. For a thing in the world he stands at the head while it lies in
/// the lower half. The windows' ribbons and close buttons, and what else is marked so, he leaves clear too wherever some place
/// allows it. The plate under his words is only as tall as they need.
/// </summary>
internal static class TrainerBox
{
    /// <summary>From the box to the edge of the screen it stands at, in canvas units.</summary>
    private const float Margin = 28;

    /// <summary>
    /// The room kept round the subject, in shares of the screen's height: what lies beside a button, such as the card of the thing it
    /// buys, belongs to it too. Where a window's face leaves the box no other place, it may come as close as the least room. The hand
    /// comes only once the words are read and the box has gone, so neither is room for the hand.
    /// </summary>
    private const float SubjectRoom = 0.07f, LeastRoom = 0.03f;

    /// <summary>The clear strips of the trainer's picture, in shares of its size: at each side of him, and over his head.</summary>
    private const float FigureSide = 0.15f, FigureTop = 0.25f;

    /// <summary>The least lines that the words' plate makes room for, so that a short line does not sit on a sliver.</summary>
    private const int LeastLines = 2;

    /// <summary>Makes the plate under the trainer's words, and the box with it, as tall as the words: short words hide less.</summary>
    public static void FitWords(Node box, Label words, string text)
    {
        UiRect boxRect = box.Require<UiRect>(), plate = words.Node.Parent!.Require<UiRect>();
        float padding = plate.Height - words.Rect.Height, overlap = boxRect.Height - plate.Height;

        // Measured at full size in as many lines as the words take, rather than shrunk into the plate's height of the time.
        (words.Text, words.FitsHeight) = (text, true);
        float height = MathF.Max(words.Layout.Size.Y, LeastLines * TextLayout.LinePitch * words.FontSize);
        words.FitsHeight = false;

        // The plate keeps its foot where it is, whatever its pivot; the box then holds it at its own foot.
        float foot = plate.Node.LocalPosition.Y + plate.Area.Min.Y;
        plate.Height = height + padding;
        plate.Node.LocalPosition += new Vector3(0, foot - plate.Node.LocalPosition.Y - plate.Area.Min.Y, 0);
        boxRect.Height = plate.Height + overlap;
    }

    public static void PlaceAwayFrom(Node box, Node? subject)
    {
        if (subject is not null && subject.Get<UiRect>() is null)
        {
            Stand(box, atTop: InLowerHalf(subject));
            return;
        }

        // The places are tried keeping the titles and close buttons clear too, and then, where none is left, without them.
        var (firm, all) = ShownOff();
        if (Place(box, subject?.Get<UiRect>(), all) || all.Count == firm.Count) return;
        Place(box, subject?.Get<UiRect>(), firm);
    }

    /// <summary>Stands the box in the first place that hides nothing it must not; false, with it at its last resort, where none does.</summary>
    private static bool Place(Node box, UiRect? subject, List<Area> shownOff)
    {
        if (subject is null)
        {
            Stand(box, atTop: false);
            if (!HidesAny(box, shownOff)) return true;
            Stand(box, atTop: true);
            if (!HidesAny(box, shownOff)) return true;
            Stand(box, atTop: false);
            return false;
        }

        Area room = subject.ScreenArea.Grown(SubjectRoom * Viewport.Height), least = subject.ScreenArea.Grown(LeastRoom * Viewport.Height);
        Stand(box, atTop: false);
        if (IsClear(box, room, shownOff)) return true;
        Stand(box, atTop: true);
        if (!HidesAny(box, shownOff)) return true;
        Stand(box, atTop: false);
        if (IsClear(box, least, shownOff)) return true;
        StandOver(box, room);
        if (IsClear(box, room, shownOff)) return true;
        StandOver(box, least);
        if (IsClear(box, least, shownOff)) return true;
        Stand(box, atTop: true);
        return false;
    }

    // The camera is still on its way to a thing in the world, so its place now says only roughly where it will be seen.
    private static bool InLowerHalf(Node thing) => (Camera.Main?.WorldToScreen(thing.Position).Y ?? 0) < Viewport.Height / 2;

    private static void Stand(Node box, bool atTop)
    {
        float edge = atTop ? 1 : 0;
        Anchor(box, edge, atTop ? -Margin : Margin);
    }

    /// <summary>Stands the box with its foot on the top of an area of the screen.</summary>
    private static void StandOver(Node box, Area area)
    {
        var parent = box.Parent!.Require<UiRect>();
        // A unit over the top, so that rounding leaves the two apart.
        float foot = parent.Placement.ToLocal(new Vector2(area.Center.X, area.Max.Y)).Y - parent.Area.Min.Y + 1;
        Anchor(box, 0, foot);
    }

    private static void Anchor(Node box, float edge, float offset)
    {
        var rect = box.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, edge), new(0.5f, edge), new(0.5f, edge));
        rect.AnchoredPosition = new Vector2(0, offset);
    }

    private static bool IsClear(Node box, Area subject, List<Area> shownOff) => !Hides(box, subject) && !HidesAny(box, shownOff);

    private static bool HidesAny(Node box, List<Area> areas)
    {
        foreach (Area area in areas)
        {
            if (Hides(box, area)) return true;
        }
        return false;
    }

    /// <summary>Whether the trainer or his words lie over the area; the rest of the box is clear.</summary>
    private static bool Hides(Node box, Area area) => Overlaps(box.Child("hintBg").Require<UiRect>().ScreenArea, area) || Overlaps(Figure(box), area);

    /// <summary>The trainer himself in his picture, whose corners beside his head and the room over it are clear.</summary>
    private static Area Figure(Node box)
    {
        Area picture = box.Child("Trainer").Require<UiRect>().ScreenArea;
        Vector2 size = picture.Size;
        return new Area(picture.Min + new Vector2(FigureSide * size.X, 0), picture.Max - new Vector2(FigureSide * size.X, FigureTop * size.Y));
    }

    private static bool Overlaps(Area one, Area other) => !one.Within(other).IsEmpty;

    /// <summary>
    /// The screen areas that the open windows under the box show off: those always kept clear, and with them those kept clear where
    /// there is room, which take in every window's ribbon and close button.
    /// </summary>
    private static (List<Area> Firm, List<Area> All) ShownOff()
    {
        List<Area> firm = [], roomy = [];
        List<KeepInSight> marks = [];
        List<WindowHead> heads = [];
        var open = WindowMgr.Instance.openList;
        for (int index = 0; index < open.Count; index++)
        {
            if (open[index] == nameof(HandWindow) || WindowMgr.Instance.GetWindow(open[index]) is not { } window) continue;
            marks.Clear();
            heads.Clear();
            window.Node.CollectBelow(marks, activeOnly: true);
            window.Node.CollectBelow(heads, activeOnly: true);
            foreach (var mark in marks)
            {
                if (AreaOf(mark.Node) is { } area) (mark.WhereThereIsRoom ? roomy : firm).Add(area);
            }
            foreach (var head in heads)
            {
                if (AreaOf(head.Node) is { } area) roomy.Add(area);
            }
        }
        return (firm, [.. firm, .. roomy]);
    }

    private static Area? AreaOf(Node node) => node.IsShown && node.Get<UiRect>() is { } rect ? rect.ScreenArea : null;
}
