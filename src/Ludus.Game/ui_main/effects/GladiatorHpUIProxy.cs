namespace Ludus.Game.UiMain;

/// <summary>The hit-point bar over a fighter.</summary>
public sealed class GladiatorHpUIProxy : Behaviour
{
    // Clear of the tallest helmet's crest, so that a fighter's own head is never hidden by its bar.
    private const float Height = 2.6f;
    private const float SlideTime = 0.3f;

    // How long a bar takes to fade in or out, as when its fighter steps behind a beast or out again.
    private const float FadeTime = 0.2f;

    // Above the order of the figures' world canvases, so that such a bar is drawn after them.
    private const int OverFigures = 2;

    // The middle of a fighter's head, above his feet.
    private const float HeadHeight = 1.75f;

    private static readonly Color color_green = Color.Hex("#1DF300");
    private static readonly Color color_red = Color.Hex("#F10C00");

    // A hunting party rings one beast ten strong, so its bars are about a hunter wide rather than a league fighter's: wider, the bars over
    // one column of the screen would stack over the beast where none reads as whose.
    private const float PartyWidth = 0.6f;

    private Tween? sliding;

    // The rim's and the track's widths as the template has them, for a bar narrowed for a party and then taken again for the league.
    private float fullRim, fullTrack;

    // How far the crowd has moved the bar from its place, in the world, across the screen and up it, and how fast that changes.
    private float aside, asideSpeed, lift, liftSpeed;

    // How much of the bar shows, on its way to what the crowd asks.
    private float shown = 1;

    // Laid out every frame, so looked up once.
    private UiRect? rim;
    private UiGroup? group;
    private Canvas? canvas;

    private Picture imgHp => Node.Child("Canvas/time/bg/slider").Require<Picture>();

    /// <summary>The bar's width and height in the world, rim and all, as it hangs.</summary>
    internal Vector2 Size => Rim.Size * Rim.Node.Parent!.WorldScale.XY();

    /// <summary>
    /// Takes a bar from the pool and hangs it over a fighter; one that <paramref name="keepsOffFaces"/>, as in a hunt's melee round a
    /// beast, is laid out clear of the faces about it too.
    /// </summary>
    public static GladiatorHpUIProxy Over(Node fighter, bool isGreen, bool keepsOffFaces = false)
    {
        var bar = ObjectPool.Instance.Get("UI", "Life_Slider", false).GetOrAdd<GladiatorHpUIProxy>();
        bar.SetFollower(fighter);
        bar.SetColor(isGreen);
        bar.IsShown = true;
        bar.KeepsOffFaces = keepsOffFaces;
        bar.Narrow(keepsOffFaces ? PartyWidth : 1);
        (bar.aside, bar.asideSpeed, bar.lift, bar.liftSpeed, bar.shown, bar.IsCovered) = (0, 0, 0, 0, 1, false);
        bar.Alpha = 1;
        LifeBarCrowd.Current.Add(bar);
        return bar;
    }

    /// <summary>A bar is put away where its fighter can no longer be hurt, as on a rope, so that it does not crowd the picture.</summary>
    public bool IsShown
    {
        get => Node.Child("Canvas").Active;
        set => Node.Child("Canvas").Active = value;
    }

    public void SetFollower(Node parent)
    {
        Node.MoveUnder(parent);
        Node.LocalPosition = Vector3.UnitY * Height;
    }

    public void Refresh(float curHp, float maxHp)
    {
        sliding?.Kill();
        sliding = imgHp.TweenFill(curHp / maxHp, SlideTime);
    }

    public void SetColor(bool isGreen) => imgHp.Color = isGreen ? color_green : color_red;

    public void Clear()
    {
        LifeBarCrowd.Current.Remove(this);
        ObjectPool.Instance.Recycle(Node, true);
    }

    /// <summary>How much of the bar shows: less where it would hide a face behind it.</summary>
    private float Alpha
    {
        set => (group ??= Node.Child("Canvas").Require<UiGroup>()).Alpha = value;
    }

    /// <summary>Whether the crowd lays the bar out clear of the faces about it as well as of the nearer bars.</summary>
    internal bool KeepsOffFaces { get; private set; }

    /// <summary>Whether the fighter is hidden behind a body, such as the beast, so that his bar is put away while he is.</summary>
    internal bool IsCovered { get; set; }

    /// <summary>Moves how much of the bar shows a frame's way towards the given share.</summary>
    internal void FadeTo(float alpha) => Alpha = shown = Maths.Approach(shown, alpha, FrameClock.Delta / FadeTime);

    /// <summary>
    /// Whether the bar is drawn over the figures rather than under them, as where a fading figure lies across it and would otherwise hide
    /// how hurt its fighter is.
    /// </summary>
    internal bool IsOverFigures
    {
        set => (canvas ??= Node.Child("Canvas").Require<Canvas>()).Order = value ? OverFigures : 0;
    }

    private UiRect Rim => rim ??= Node.Child("Canvas/time").Require<UiRect>();

    private void Narrow(float share)
    {
        UiRect track = Node.Child("Canvas/time/bg").Require<UiRect>();
        if (fullRim == 0)
            (fullRim, fullTrack) = (Rim.Width, track.Width);
        float rimBeside = fullRim - fullTrack;
        track.Width = fullTrack * share;
        Rim.Width = track.Width + rimBeside;
    }

    /// <summary>The middle of the bar's top rim, where it hangs now.</summary>
    internal Vector3 Top => Node.Position + Node.Up * (Size.Y / 2);

    /// <summary>
    /// Moves the bar a frame's way towards the spot the crowd gives it, so far across and up from its place, and tells how far from its
    /// place it stands now: never below it.
    /// </summary>
    internal Vector2 Glide(Vector2 wanted)
    {
        aside = Maths.Damp(aside, wanted.X, ref asideSpeed, LifeBarCrowd.GlideTime, FrameClock.Delta);
        lift = MathF.Max(0, Maths.Damp(lift, wanted.Y, ref liftSpeed, LifeBarCrowd.GlideTime, FrameClock.Delta));
        return new(aside, lift);
    }

    /// <summary>Where the fighter's head is.</summary>
    internal Vector3 Head => Node.Parent is { } fighter ? fighter.Position + fighter.Up * (HeadHeight * fighter.WorldScale.Y) : Node.Position;

    /// <summary>Puts the bar back over its fighter's head at the given size, facing the camera, and tells where it hangs.</summary>
    internal Vector3 Hang(float scale, Quaternion facing)
    {
        Node.LocalPosition = Vector3.UnitY * Height;
        Node.LocalScale = new Vector3(scale / (Node.Parent?.WorldScale.Y ?? 1));
        Node.Rotation = facing;
        return Node.Position;
    }

    protected override void OnLateFrame() => LifeBarCrowd.Current.Settle();
}
