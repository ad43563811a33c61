namespace Ludus.Game.Services;

/// <summary>Darkens the screen but for a circle that closes in on a target, and swallows every click outside it.</summary>
public sealed class HollowOutMask : SceneSingleton<HollowOutMask>
{
    public const string TemplatePath = "UI/Prefab/GuideSystem";

    private const float OpeningMargin = 1000;
    private const float ShrinkRate = 15;

    private Node? guide;
    private Spotlight spotlight = null!;
    private Action? clickCallback;
    private Vector2 centre;
    private float radius;
    private float CurRadNum;

    private static Canvas canvas => UIRootTwoD.Instance.guideCanvas;

    public Vector2 GetTargetCenter(UiRect rect) => canvas.WorldToLocal((rect.WorldCorner(0) + rect.WorldCorner(2)) / 2);

    /// <summary>A quarter of the diagonal.</summary>
    public float GetTargetRad(UiRect rect) => Vector2.Distance(canvas.WorldToLocal(rect.WorldCorner(0)), canvas.WorldToLocal(rect.WorldCorner(2))) / 4;

    public void CreateCircleMaskoffset_UI(UiRect target, float offset, Action onClick) =>
        CreateCircleMask(GetTargetCenter(target), GetTargetRad(target) + offset, onClick);

    /// <summary>Opens the spotlight, or moves it if it is open. The centre and radius are in canvas units.</summary>
    public void CreateCircleMask(Vector2 at, float targetRadius, Action onClick)
    {
        (centre, CurRadNum, clickCallback) = (at, targetRadius, onClick);
        if (guide is null) ShowGuideMask();
        radius = Maths.Mix(radius, CurRadNum, FrameClock.RealDelta * ShrinkRate);
        spotlight.ShowCircle(centre, radius);
    }

    /// <summary>Lights a whole rect, or nothing, without taking clicks. The callback runs on the next frame.</summary>
    public void CreateRectangleMask(UiRect? target, Action? callback)
    {
        (CurRadNum, clickCallback) = (-1, null);
        if (guide is null) ShowGuideMask();
        spotlight.ShowRectangle(Corner(0), Corner(2));
        ToolMgr.Instance.DelayCallBack(callback, 0);

        Vector2 Corner(int index) => target is null ? Vector2.Zero : canvas.WorldToLocal(target.WorldCorner(index));
    }

    public void CloseGuideMask()
    {
        guide?.Destroy();
        (guide, clickCallback) = (null, null);
    }

    private void ShowGuideMask()
    {
        guide = Stage.Current.Catalog.Require<Template>(TemplatePath).Create(canvas.Node);
        spotlight = guide.Require<Spotlight>();
        radius = CurRadNum + OpeningMargin;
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
