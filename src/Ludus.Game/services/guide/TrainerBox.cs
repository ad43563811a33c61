namespace Ludus.Game.Services;

/// <summary>
/// Keeps the old trainer and his words clear of what he is talking about and of what the windows under him show off: they stand at
/// the foot of the screen, where they hide the least of a window's face, or at its head while what he describes would lie under
/// them. Where a gladiator's face takes the head, they come closer to what he speaks of: at the foot, or just over it, or just over
/// what the window shows off above it. Words that speak of nothing on the screen stand at the foot unless a face is there. For a
/// thing in the world he stands at the head while it lies in the lower half. The windows' ribbons and close buttons, and what else
/// is marked so, he leaves clear too wherever some place allows it. Where no place leaves room for the whole of him, he speaks from
/// a small picture beside his words, on a plate no taller than they need.
/// </summary>
internal sealed class TrainerBox
{
    /// <summary>From the box to the edge of the screen it stands at, and to what it stands just over, in canvas units.</summary>
    private const float Margin = 28, Gap = 6;

    /// <summary>
    /// The room kept round what he speaks of, in shares of the screen's height: what lies beside a button, such as the card of the
    /// thing it buys, belongs to it too. Where a window's face leaves the box no other place, it may come as close as the least room.
    /// The hand comes only once the words are read and the box has gone, so neither is room for the hand.
    /// </summary>
    private const float SubjectRoom = 0.07f, LeastRoom = 0.03f;

    /// <summary>The clear strips of the trainer's picture, in shares of its size: at each side of him, and over his head.</summary>
    private const float FigureSide = 0.15f, FigureTop = 0.25f;

    /// <summary>The least lines that the words' plate makes room for, so that a short line does not sit on a sliver.</summary>
    private const int LeastLines = 2;

    /// <summary>Between the picture beside the words and the words, and over and under the picture, in canvas units.</summary>
    private const float WordsGap = 20, PortraitRoom = 24;

    private readonly Node box, figure, portrait;
    private readonly UiRect boxRect, plate, wordsRect;
    private readonly Label words;

    // As the window's template gives them: how far he rises over his words' plate, and the room round the words in it.
    private readonly float rise, padding, margin;

    // Kept from one placing to the next, as the box follows what settles under it on every frame while his words unfold.
    private readonly List<Area> areas = [], firm = [], roomy = [], room = [], least = [], above = [];
    private readonly List<Spot> spots = [];
    private readonly List<KeepInSight> marks = [];
    private readonly List<WindowHead> heads = [];

    private static readonly List<Area> Nothing = [];
    private static readonly Comparison<Area> ByTop = (one, other) => one.Max.Y.CompareTo(other.Max.Y);

    private string text = "";
    private IReadOnlyList<Node> subjects = [];
    private bool beside;

    public TrainerBox(Node box)
    {
        this.box = box;
        boxRect = box.Require<UiRect>();
        figure = box.Child("Trainer");
        plate = box.Child("hintBg").Require<UiRect>();
        portrait = plate.Node.Child("Portrait");
        words = plate.Node.Control<Label>("Text");
        wordsRect = words.Rect;
        (rise, padding, margin) = (boxRect.Height - plate.Height, plate.Height - wordsRect.Height, plate.Area.Max.X - Right(wordsRect));
    }

    /// <summary>Puts the words in the box and stands it where it hides the least of what the step speaks of and the windows show.</summary>
    public void Speak(string speech, IReadOnlyList<Node> subjects)
    {
        (text, this.subjects) = (speech, subjects);

        // A window that has only begun to open, such as the roster with its bag just filled, is laid out at the end of the frame.
        var open = WindowMgr.Instance.openList;
        for (int index = 0; index < open.Count; index++)
        {
            if (open[index] != nameof(HandWindow) && WindowMgr.Instance.GetWindow(open[index]) is { } window) Layout.Rebuild(window.Node);
        }

        Place();
    }

    /// <summary>
    /// Stands the box again, for what has moved since it was placed, such as a panel still sliding in when he began. A thing in the
    /// world keeps the place it was given, while the camera may still be settling on it.
    /// </summary>
    public void Follow()
    {
        if (!InWorld) Place();
    }

    private bool InWorld => subjects is [var thing] && thing.Get<UiRect>() is null;

    private void Place()
    {
        if (InWorld)
        {
            Take(beside: false);
            Stand(atTop: InLowerHalf(subjects[0]));
            return;
        }

        areas.Clear();
        foreach (var subject in subjects)
        {
            if (subject.IsShown && subject.Get<UiRect>() is { } rect) areas.Add(AtRest(rect));
        }

        // The whole of him is tried first, then his picture beside his words, each in its places in turn; the first place that
        // hides nothing shown off is taken. Where every place hides some of the titles and close buttons, the one that hides the
        // least of them is; where every place hides what must stay in sight, the smaller box stands at the head.
        ShownOff();
        FindSpots();
        (bool Beside, Spot Spot)? best = null;
        float leastHidden = float.PositiveInfinity;
        foreach (bool small in (ReadOnlySpan<bool>)[false, true])
        {
            Take(small);
            foreach (var spot in spots)
            {
                Anchor(spot.Edge, spot.Offset);
                if (boxRect.ScreenArea.Max.Y > Viewport.Height || HidesAny(spot.KeptClear) || HidesAny(firm)) continue;
                float hidden = HiddenOf(roomy);
                if (hidden == 0) return;
                if (hidden < leastHidden) (best, leastHidden) = ((small, spot), hidden);
            }
        }

        var (beside, (edge, offset, _)) = best ?? (true, new Spot(1, -Margin, Nothing));
        Take(beside);
        Anchor(edge, offset);
    }

    /// <summary>A place for the box: the edge of the screen it is held to and how far from it, and what it must then leave clear.</summary>
    private readonly record struct Spot(float Edge, float Offset, List<Area> KeptClear);

    /// <summary>
    /// The places tried, in turn: the foot of the screen, its head, the foot closer to what he speaks of; then just over each thing
    /// he speaks of, the lowest first; then just over what a window shows off above them all.
    /// </summary>
    private void FindSpots()
    {
        spots.Clear();
        if (areas.Count == 0)
        {
            spots.Add(new Spot(0, Margin, Nothing));
            spots.Add(new Spot(1, -Margin, Nothing));
            return;
        }

        areas.Sort(ByTop);
        Grow(areas, SubjectRoom, room);
        Grow(areas, LeastRoom, least);
        spots.Add(new Spot(0, Margin, room));
        spots.Add(new Spot(1, -Margin, least));
        spots.Add(new Spot(0, Margin, least));
        for (int index = 0; index < areas.Count; index++)
        {
            spots.Add(new Spot(0, FootOver(room[index]), room));
            spots.Add(new Spot(0, FootOver(least[index]), least));
        }

        above.Clear();
        AddAbove(firm, areas[^1].Max.Y);
        AddAbove(roomy, areas[^1].Max.Y);
        above.Sort(ByTop);
        foreach (Area area in above) spots.Add(new Spot(0, FootOver(area), least));
    }

    /// <summary>Where a rect lies on the screen at its full size, as a cell that pops into the bag soon will.</summary>
    private Area AtRest(UiRect rect)
    {
        var canvas = box.Parent!.Require<UiRect>();
        Vector2 half = rect.Size * canvas.ScreenArea.Size / canvas.Size / 2, centre = rect.ScreenArea.Center;
        return new Area(centre - half, centre + half);
    }

    private void AddAbove(List<Area> shownOff, float top)
    {
        foreach (Area area in shownOff)
        {
            if (area.Min.Y >= top) above.Add(area);
        }
    }

    private static void Grow(List<Area> areas, float share, List<Area> grown)
    {
        grown.Clear();
        foreach (Area area in areas) grown.Add(area.Grown(share * Viewport.Height));
    }

    /// <summary>Shows the whole of him over his words, or his picture beside them, and makes the box as tall as they need.</summary>
    private void Take(bool beside)
    {
        this.beside = beside;
        figure.Active = !beside;
        portrait.Active = beside;
        var picture = portrait.Require<UiRect>();
        SetLeft(wordsRect, beside ? portrait.LocalPosition.X + picture.Area.Max.X + WordsGap : plate.Area.Min.X + margin);

        // Measured at full size in as many lines as the words take, rather than shrunk into the plate's height of the time. What is
        // typed of them so far stays.
        string typed = words.Text;
        (words.Text, words.FitsHeight) = (text, true);
        float height = MathF.Max(words.Layout.Size.Y, LeastLines * TextLayout.LinePitch * words.FontSize) + padding;
        (words.Text, words.FitsHeight) = (typed, false);
        if (beside) height = MathF.Max(height, picture.Height + 2 * PortraitRoom);

        // The plate keeps its foot where it is, whatever its pivot; the box then holds it at its own foot, with the trainer over it
        // or, beside his words, only the name on its edge.
        float foot = plate.Node.LocalPosition.Y + plate.Area.Min.Y;
        plate.Height = height;
        plate.Node.LocalPosition += new Vector3(0, foot - plate.Node.LocalPosition.Y - plate.Area.Min.Y, 0);
        boxRect.Height = plate.Height + (beside ? NameRise() : rise);
    }

    /// <summary>How far the name on the plate's edge stands over it.</summary>
    private float NameRise()
    {
        var name = plate.Node.Child("Name").Require<UiRect>();
        return MathF.Max(0, name.Node.LocalPosition.Y + name.Area.Max.Y - plate.Area.Max.Y);
    }

    private static float Right(UiRect rect) => rect.Node.LocalPosition.X + rect.Area.Max.X;

    /// <summary>Moves a rect's left edge, in its parent's space, and keeps its right edge.</summary>
    private static void SetLeft(UiRect rect, float left)
    {
        float right = Right(rect);
        rect.Width = right - left;
        rect.Node.LocalPosition = rect.Node.LocalPosition with { X = left + rect.Pivot.X * rect.Width };
    }

    // The camera is still on its way to a thing in the world, so its place now says only roughly where it will be seen.
    private static bool InLowerHalf(Node thing) => (Camera.Main?.WorldToScreen(thing.Position).Y ?? 0) < Viewport.Height / 2;

    private void Stand(bool atTop)
    {
        float edge = atTop ? 1 : 0;
        Anchor(edge, atTop ? -Margin : Margin);
    }

    /// <summary>The offset from the foot of the screen that stands the box with its foot on the top of an area of the screen.</summary>
    private float FootOver(Area area)
    {
        var parent = box.Parent!.Require<UiRect>();
        return parent.Placement.ToLocal(new Vector2(area.Center.X, area.Max.Y)).Y - parent.Area.Min.Y + Gap;
    }

    private void Anchor(float edge, float offset)
    {
        (boxRect.AnchorMin, boxRect.AnchorMax, boxRect.Pivot) = (new(0.5f, edge), new(0.5f, edge), new(0.5f, edge));
        boxRect.AnchoredPosition = new Vector2(0, offset);
    }

    private bool HidesAny(List<Area> areas)
    {
        foreach (Area area in areas)
        {
            if (Hides(area)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the trainer, his words or his name lie over the area; the rest of the box is clear. Beside his words, his picture and
    /// the name on the plate's edge take the whole box.
    /// </summary>
    private bool Hides(Area area) => beside
        ? Overlaps(boxRect.ScreenArea, area)
        : Overlaps(plate.ScreenArea, area) || Overlaps(Name(), area) || Overlaps(Figure(), area);

    private Area Name() => plate.Node.Child("Name").Require<UiRect>().ScreenArea;

    /// <summary>The trainer himself in his picture, whose corners beside his head and the room over it are clear.</summary>
    private Area Figure()
    {
        Area picture = figure.Require<UiRect>().ScreenArea;
        Vector2 size = picture.Size;
        return new Area(picture.Min + new Vector2(FigureSide * size.X, 0), picture.Max - new Vector2(FigureSide * size.X, FigureTop * size.Y));
    }

    /// <summary>How much of the areas the trainer or his words lie over, in square pixels.</summary>
    private float HiddenOf(List<Area> areas)
    {
        float hidden = 0;
        foreach (Area area in areas)
        {
            hidden += beside ? Covered(boxRect.ScreenArea, area) : Covered(plate.ScreenArea, area) + Covered(Name(), area) + Covered(Figure(), area);
        }
        return hidden;
    }

    private static float Covered(Area one, Area other) => one.Within(other) is { IsEmpty: false } both ? both.Size.X * both.Size.Y : 0;

    private static bool Overlaps(Area one, Area other) => !one.Within(other).IsEmpty;

    /// <summary>
    /// Gathers the screen areas that the open windows under the box show off: those always kept clear, and those kept clear where
    /// there is room, which take in every window's ribbon and close button.
    /// </summary>
    private void ShownOff()
    {
        firm.Clear();
        roomy.Clear();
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
    }

    private static Area? AreaOf(Node node) => node.IsShown && node.Get<UiRect>() is { } rect ? rect.ScreenArea : null;
}
