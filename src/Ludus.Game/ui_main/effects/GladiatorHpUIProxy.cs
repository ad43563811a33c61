namespace Ludus.Game.UiMain;

/// <summary>The hit-point bar over a fighter.</summary>
public sealed class GladiatorHpUIProxy : Behaviour
{
    // Clear of the tallest helmet's crest, so that a fighter's own head is never hidden by its bar.
    private const float Height = 2.6f;
    private const float SlideTime = 0.3f;

    private static readonly Color color_green = Color.Hex("#1DF300");
    private static readonly Color color_red = Color.Hex("#F10C00");

    private Tween? sliding;

    private Picture imgHp => Node.Child("Canvas/time/bg/slider").Require<Picture>();

    /// <summary>Takes a bar from the pool and hangs it over a fighter.</summary>
    public static GladiatorHpUIProxy Over(Node fighter, bool isGreen)
    {
        var bar = ObjectPool.Instance.Get("UI", "Life_Slider", false).GetOrAdd<GladiatorHpUIProxy>();
        bar.SetFollower(fighter);
        bar.SetColor(isGreen);
        bar.IsShown = true;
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

    public void Clear() => ObjectPool.Instance.Recycle(Node, true);

    protected override void OnLateFrame() => Node.Rotation = CameraMgr.Instance.ActiveCamera.Node.Rotation;
}
