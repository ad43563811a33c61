namespace Ludus.Game.Services;

/// <summary>Darkens the screen but for a circle that closes in on a target, and swallows every click outside it.</summary>
public sealed class HollowOutMask : SceneSingleton<HollowOutMask>
{
    public const string TemplatePath = "UI/Prefab/GuideSystem";

    /// <summary>How much wider than its target the hole opens, in canvas units.</summary>
    public const float OpeningMargin = 1000;

    /// <summary>How near the target the hole must come before it counts as settled.</summary>
    public const float SettledMargin = 25;

    private const float ShrinkRate = 15;

    private Node? guide;
    private Spotlight spotlight = null!;
    private Action? clickCallback;
    private Action? settleCallback;
    private Vector2 centre;
    private float radius;
    private float CurRadNum;
    private bool shrinking;

    private static Canvas canvas => UIRootTwoD.Instance.guideCanvas;

    public Vector2 GetTargetCenter(UiRect rect) => canvas.WorldToLocal((rect.WorldCorner(0) + rect.WorldCorner(2)) / 2);

    /// <summary>A quarter of the diagonal.</summary>
    public float GetTargetRad(UiRect rect) => Vector2.Distance(canvas.WorldToLocal(rect.WorldCorner(0)), canvas.WorldToLocal(rect.WorldCorner(2))) / 4;

    public void CreateCircleMaskoffset_UI(UiRect target, float offset, Action onClick, Action? settled = null) =>
        CreateCircleMask(GetTargetCenter(target), GetTargetRad(target) + offset, onClick, settled);

    /// <summary>Opens the spotlight wide around a point and starts it closing in. The centre and radius are in canvas units.</summary>
    public void CreateCircleMask(Vector2 at, float targetRadius, Action onClick, Action? settled = null)
    {
        ShowGuideMask();
        (centre, CurRadNum, radius, clickCallback, settleCallback) = (at, targetRadius, targetRadius + OpeningMargin, onClick, settled);
        spotlight.ShowCircle(centre, radius);
        shrinking = true;
    }

    /// <summary>Keeps an open circle on a target that moves, without opening it again.</summary>
    public void MoveCircle(Vector2 at)
    {
        if (guide is null) return;
        centre = at;
        spotlight.ShowCircle(centre, radius);
    }

    /// <summary>Lights a whole rect, or nothing, without taking clicks. The callback runs on the next frame.</summary>
    public void CreateRectangleMask(UiRect? target, Action? callback)
    {
        ShowGuideMask();
        (CurRadNum, clickCallback, settleCallback) = (-1, null, null);
        spotlight.ShowRectangle(Corner(0), Corner(2));
        ToolMgr.Instance.DelayCallBack(callback, 0);

        Vector2 Corner(int index) => target is null ? Vector2.Zero : canvas.WorldToLocal(target.WorldCorner(index));
    }

    public void CloseGuideMask()
    {
        guide?.Destroy();
        (guide, clickCallback, settleCallback, shrinking) = (null, null, null, false);
    }

    protected override void OnFrame()
    {
        if (!shrinking || guide is null) return;

        radius = Maths.Mix(radius, CurRadNum, FrameClock.Delta * ShrinkRate);
        spotlight.ShowCircle(centre, radius);
        if (radius > CurRadNum + SettledMargin) return;

        shrinking = false;
        var settled = settleCallback;
        settleCallback = null;
        settled?.Invoke();
    }

    private void ShowGuideMask()
    {
        shrinking = false;
        if (guide is not null) return;

        guide = Stage.Current.Catalog.Require<Template>(TemplatePath).Create(canvas.Node);
        spotlight = guide.Require<Spotlight>();
        guide.Child("btnCall").With(new Hole(this)).Require<Button>().Clicked += OnBtnCallClick;
    }

    private void OnBtnCallClick()
    {
        clickCallback?.Invoke();
        CloseGuideMask();
    }

    /// <summary>Confines the button to the circle at its final size.</summary>
    private sealed class Hole(HollowOutMask mask) : Behaviour, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => Vector2.Distance(canvas.ScreenToLocal(screenPoint), mask.centre) <= mask.CurRadNum;
    }
}
