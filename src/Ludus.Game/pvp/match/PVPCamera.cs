namespace Ludus.Game.Pvp;

/// <summary>Places the league's camera rig for each view, and lets the player pan it along the field during a battle.</summary>
public sealed class PVPCamera(Node rig)
{
    private const string TweenId = "PVPCamera";
    private const float minX = -4, maxX = 4;
    private const float smoothTime = 0.2f;
    private const float SlideTime = 0.3f;
    private const float SwingTime = 0.5f;

    /// <summary>How far a drag as long as the screen is high would move the rig.</summary>
    private const float PanPerScreen = -60;

    // On a screen this narrow the battle is seen from farther off.
    private const float NarrowAspect = 0.5f;
    private const float NarrowExtraSize = 3;

    private static readonly Vector3 normal_pos = Vector3.Zero;
    private static readonly Vector3 select_pos = new(-3.8f, 0, -2.56f);
    private static readonly CameraData startCameraData = new(new Vector3(-6.7f, 0, -1.1f), Yaw: 180, Size: 8);
    private static readonly CameraData battleCameraData = new(select_pos, Yaw: 0, Size: 12);
    private static readonly CameraData viewFormationData = new(new Vector3(6.7f, 0, 1.1f), Yaw: 0, Size: 8);

    /// <summary>The way the field's length runs on the screen.</summary>
    private static readonly Vector2 PanAxis = Vector2.One.Unit();

    private Tween? moveTW;
    private Vector2 downPos;
    private Vector3 lastPos, targetPos, velocity;
    private bool isMouseDown;

    public Node ItemGO { get; } = rig;
    public Camera m_Camera { get; } = rig.Control<Camera>("Main Camera_PVP");

    public void Enable()
    {
        ItemGO.Active = true;
        isMouseDown = false;
        SetCameraData(startCameraData);
        Send.RegisterMsg(SendType.ShowPVPSelectWindow, OnShowPVPSelectWindow);
        Send.RegisterMsg(SendType.SelectPVPOpponentOver, OnSelectPVPOpponentOver);
        Send.RegisterMsg(SendType.PVPViewFormation, OnPVPViewFormation);
    }

    public void Disable()
    {
        ItemGO.Active = false;
        Send.UnregisterMsg(SendType.ShowPVPSelectWindow, OnShowPVPSelectWindow);
        Send.UnregisterMsg(SendType.SelectPVPOpponentOver, OnSelectPVPOpponentOver);
        Send.UnregisterMsg(SendType.PVPViewFormation, OnPVPViewFormation);
    }

    public void m_Update()
    {
        if (PVPBattleAreaCtrl.Instance.State == PVPBattleState.Battle && moveTW is not { IsRunning: true })
            UpdateCameraPos();
    }

    private void OnShowPVPSelectWindow(object[] args) => MoveTo((bool)args[0] ? select_pos : normal_pos, SlideTime);

    private void OnSelectPVPOpponentOver(object[] args) => SetCameraData(battleCameraData, SwingTime);

    private void OnPVPViewFormation(object[] args) => SetCameraData((bool)args[0] ? viewFormationData : startCameraData);

    private void SetCameraData(CameraData view, float animTime = 0)
    {
        float size = view.Size + (view == battleCameraData && Viewport.Aspect < NarrowAspect ? NarrowExtraSize : 0);
        var angles = new Vector3(0, view.Yaw, 0);
        Tween.KillNamed(TweenId);
        if (animTime > 0)
        {
            MoveTo(view.Position, animTime);
            ItemGO.TweenEuler(angles, animTime).Named(TweenId);
            m_Camera.TweenSize(size, animTime).Named(TweenId);
        }
        else
        {
            moveTW?.Kill();
            (ItemGO.Position, ItemGO.Euler, m_Camera.Size, targetPos) = (view.Position, angles, size, view.Position);
        }
    }

    private void MoveTo(Vector3 position, float seconds)
    {
        moveTW?.Kill();
        moveTW = ItemGO.TweenPosition(position, seconds);
        (targetPos, velocity) = (position, Vector3.Zero);
    }

    private void UpdateCameraPos()
    {
        if (Pointer.Pressed && !Pointer.IsOverUi)
            (downPos, lastPos, isMouseDown) = (Pointer.Position, targetPos, true);
        isMouseDown &= Pointer.Held;
        if (isMouseDown)
            targetPos.X = Math.Clamp(lastPos.X + Vector2.Dot(Pointer.Position - downPos, PanAxis) / Viewport.Height * PanPerScreen, minX, maxX);
        ItemGO.Position = Maths.Damp(ItemGO.Position, targetPos, ref velocity, smoothTime, FrameClock.Delta);
    }

    private readonly record struct CameraData(Vector3 Position, float Yaw, float Size);
}
