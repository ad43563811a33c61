namespace Ludus.Game.Worlds;

/// <summary>Moves and zooms the world camera, which keeps its angle: on request, and to follow the tutorial's subjects.</summary>
public sealed partial class CameraMgr : Singleton<CameraMgr>
{
    // Sizes are half the height in view.
    private const float BIG_FOV = 8;
    internal const float CAMERA_LOOK_FOV = 9;
    private const float CAMERA_NORMAL_LOOK_FOV = 15;
    private const float startOrthoSize = 20;

    private const float smoothTime = 0.2f;
    internal const float GlideTime = 0.5f;
    private const float LookSizeTime = 0.4f;
    private const int ShakeRate = 30;

    /// <summary>From a point on the ground to the camera that looks at it.</summary>
    public static readonly Vector3 lookAtOffset = new(-38.1f, 50.18748f, -38.1f);
    public static readonly Vector3 startPos = new(-47.4f, 50.18748f, -108.7f);
    private static readonly Vector3 battleBossPosOffset = new(4, 0, 4);

    /// <summary>The share of the view's width that the ring of hunters round the beast spans while they fight it.</summary>
    private const float FightWidthShare = 0.8f;

    /// <summary>How far a hunter reaches across beyond his spot, in world units: half a body, his bar, and a step as he strikes.</summary>
    private const float HunterReach = 1.2f;

    /// <summary>How high over his spot a hunter's bar stands, in world units, with room for the figure that rises from it.</summary>
    private const float HunterTop = 3.2f;

    /// <summary>The beast's banner across the top of the fight, and the room kept under the ring at the bottom, in interface units.</summary>
    private const float BannerHeight = 210, FightFloor = 50;

    /// <summary>
    /// The most ground kept in view under the ring, up the screen in world units, where the window has height to spare: room for a hunter
    /// thrown back towards the viewer and for the figures that hop down from the near side.
    /// </summary>
    private const float GroundBelow = 2;

    /// <summary>Close on the hunt field, for a beast without a ring of spots.</summary>
    private const float FieldLookSize = 10;

    /// <summary>
    /// The ropes reach further out than the fight, so the view widens for the capture until the ring of pullers fills the width, with
    /// room at the sides for the outermost beyond their spots: a lean back on the rope, a body's width, and the steps back that a beast's
    /// lunge their way makes them take, about a metre and a half, in world units.
    /// </summary>
    private const float PullerReach = 2.6f;

    /// <summary>The party runs in from off the field towards a beast a long way off, and the view closes in on the fight as it wakes.</summary>
    private const float FieldApproachSize = 13;

    /// <summary>
    /// How far from the party's point towards the beast the camera looks while the party runs in. The trail comes up from the bottom
    /// right: a third of the way keeps the sleeping beast whole at the top left and the party whole as it comes in, and the beast's
    /// wake is then a short glide, not a new scene.
    /// </summary>
    private const float ApproachLean = 0.35f;

    /// <summary>
    /// Across the screen the view stands nearer the party's point: the party sets out further down the trail, off to the right, and
    /// five abreast, and the beast is whole a little off the left edge.
    /// </summary>
    private const float ApproachLeanAcross = 0.1f;

    private Vector3 velocity;
    private Vector3 originPos;
    private float originOrthoSize;
    private Vector3 battleBossPos;
    private Tween? moveTW;
    private Tween? orthoTW;
    private Tween? shakeTW;
    private BossBattleState fieldState;

    public Camera m_camera { get; private set; } = null!;

    /// <summary>Where the camera is heading.</summary>
    public Vector3 targetPos { get; private set; }

    /// <summary>The camera that the player looks through: the league's while that is open, else the world's.</summary>
    public Camera ActiveCamera => Camera.Main ?? m_camera;

    public void Init()
    {
        Messages.ShakeCamera.Listen(OnShakeCamera);
        Messages.CameraLookPos.Listen(OnCameraLookPos);
        Messages.CameraToPoint.Listen(OnCameraToPoint);
        Messages.OpenMainCamera.Listen(on => m_camera.Node.Active = on);
        Messages.CameraReturnPos.Listen(OnCameraReturnPos);
        Messages.ToBattleBoss.Listen(OnToBattleBoss);
        Messages.BattleBossReturn.Listen(() => JumpTo(originPos));
    }

    public void InitCamera()
    {
        m_camera = Camera.Main!;
        m_camera.Size = startOrthoSize;
        targetPos = startPos;
    }

    public void m_LateUpdate()
    {
        FrameCapture();
        UpdateCamera();
        GuideFollowUpdate();
    }

    /// <summary>Switches the world's picture off behind a window that covers it, and on again.</summary>
    public void OpenCamera(bool open) => m_camera.Enabled = open;

    public bool CameraIsTween() => moveTW is { IsRunning: true };

    private void UpdateCamera()
    {
        bool control = CanCtrl(needDrag: false);

        // A press on the interface holds the camera for that frame.
        bool pressOnUi = control && Pointer.Pressed && !inDrag && Pointer.IsOverUi;
        if (control)
            Drag();
        if (!CameraIsTween() && !pressOnUi)
            m_camera.Node.Position = Maths.Damp(m_camera.Node.Position, targetPos, ref velocity, smoothTime, FrameClock.Delta);
        if (!Pointer.Held)
            isMouseDown = false;
        if (!CanCtrl(needDrag: true))
            return;
        Pinch();
        ScaleViewPC();
    }

    private void GuideFollowUpdate()
    {
        switch (GuideMgr.Instance.CurGuide?.GuideType)
        {
            case GuideType.FollowHorseCar:
                JumpTo(WorldView.Current.HorseCarCtrl.ItemGO.Position + lookAtOffset);
                break;
            case GuideType.FollowGladiator or GuideType.FollowGladiatorBattle when WorldInfo.Current.GladiatorMgr.infoList is [{ View: { } first }, ..]:
                targetPos = first.ItemGO.Position + lookAtOffset;
                break;
            case GuideType.FollowRescue when WorldView.Current.RescueCtrl.GetRescueView(0) is { } crew:
                targetPos = crew.ItemGO.Position + lookAtOffset;
                break;
        }
    }

    // Once, as the ropes go out, so that a player who zooms in on the capture is left where he chose.
    private void FrameCapture()
    {
        BossBattleState state = BossWorldMgr.IsInBattleBoss ? BossBattleStateMgr.Instance.State : BossBattleState.None;
        if (state == fieldState)
            return;
        fieldState = state;
        if (state != BossBattleState.CaptureBoss || WorldInfo.Current.BossWorldMgr.curBossWorldView is not { } field)
            return;
        // The ropes are wider than they are deep: a wide window has room for them without looking further.
        float size = MathF.Max(m_camera.Size, CaptureSize(field.GetFiled()));
        if (m_camera.Size < size)
            SizeTo(size, LookSizeTime);
        targetPos += CaptureShift(field.GetFiled(), size);
    }

    /// <summary>
    /// The slide that brings the ring of pullers down the view seen at <paramref name="size"/>, where the window has height to spare for
    /// it, to a strip of ground under the nearest of them, as the fight's frame keeps one; never up.
    /// </summary>
    private Vector3 CaptureShift(FiledView field, float size)
    {
        Node eye = m_camera.Node;
        (float low, float high) = (float.PositiveInfinity, float.NegativeInfinity);
        Vector3 lowest = targetPos;
        foreach (Node spot in field.CapturePoints)
        {
            float up = Vector3.Dot(spot.Position - targetPos, eye.Up);
            if (up < low)
                (low, lowest) = (up, spot.Position);
            high = MathF.Max(high, up);
        }
        if (float.IsInfinity(low))
            return Vector3.Zero;
        (float top, float bottom) = FreeBand();
        // A tall window has more height than the ring needs: the ring, with the heads over its far side, then stands in the middle of
        // it rather than low under a tall backdrop.
        float spare = 2 * size * (top - bottom) - (high - low);
        float below = bottom + MathF.Min(spare / 2, MathF.Max(PullerReach, (spare - HunterTop) / 2)) / (2 * size);
        // Where the nearest pullers already stand lower than that, the view stays.
        return (low + size) / (2 * size) > below ? FieldShift(size, below, lowest - targetPos) : Vector3.Zero;
    }

    /// <summary>The band of the view's height, as shares of it from the bottom, that the beast's banner at the top and the room at the bottom leave.</summary>
    private static (float Top, float Bottom) FreeBand()
    {
        // Interface units in shares of the screen's height, as the canvas fits the screen.
        float units = Viewport.Aspect > Canvas.DesignSize.X / Canvas.DesignSize.Y ? 1 / Canvas.DesignSize.Y : Viewport.Aspect / Canvas.DesignSize.X;
        return (1 - BannerHeight * units, FightFloor * units);
    }

    /// <summary>The view size at which the ring of pullers round the field's beast, reaching out from their spots, spans the width.</summary>
    private float CaptureSize(FiledView field)
    {
        Vector3 middle = targetPos, across = m_camera.Node.Right;
        float reach = 0;
        foreach (Node spot in field.CapturePoints)
            reach = MathF.Max(reach, MathF.Abs(Vector3.Dot(spot.Position - middle, across)));
        return (reach + PullerReach) / Viewport.Aspect;
    }

    private void JumpTo(Vector3 position) => m_camera.Node.Position = targetPos = position;

    private Tween SizeTo(float size, float seconds)
    {
        orthoTW?.Kill();
        return orthoTW = m_camera.TweenSize(size, seconds);
    }

    private void OnShakeCamera(float strength)
    {
        strength = Maths.Clamp01(strength);
        shakeTW?.Kill();
        shakeTW = m_camera.Node.TweenShake(0.05f + 0.1f * strength, new Vector3(0.1f + 0.4f * strength), ShakeRate, fade: false);
    }

    private void OnCameraLookPos(Vector3 point, Action? then, float seconds, Ease ease)
    {
        velocity = Vector3.Zero;
        float size = !BossWorldMgr.IsInBattleBoss ? CAMERA_NORMAL_LOOK_FOV : FieldSize(PartyRunsIn ? FieldApproachSize : FieldLookSize);
        Vector3 target = point.WithY(0) + lookAtOffset + (BossWorldMgr.IsInBattleBoss ? FieldFraming(point, size) : Vector3.Zero);
        if (BossWorldMgr.IsInBattleBoss && !PartyRunsIn && WorldInfo.Current.BossWorldMgr.curBossWorldView?.GetBoss() is { } beast)
            (target, size) = FightFrame(beast);
        moveTW = m_camera.Node.TweenPosition(target, seconds)
            .Eased(ease)
            .OnStep(() => targetPos = m_camera.Node.Position)
            .Then(then);
        // On the field the view closes in with the glide, so that the beast it ends on stays in sight on the way there.
        if (BossWorldMgr.IsInBattleBoss)
            SizeTo(size, MathF.Max(seconds, LookSizeTime)).Eased(ease);
        else
            SizeTo(size, LookSizeTime);
    }

    private void OnCameraToPoint(Vector3 point, bool big)
    {
        // Looking from one item to the next keeps the way back.
        if (m_camera.Size != CAMERA_LOOK_FOV)
            (originPos, originOrthoSize) = (targetPos, m_camera.Size);
        targetPos = point + lookAtOffset;
        SizeTo(big ? BIG_FOV : CAMERA_LOOK_FOV, LookSizeTime);
    }

    private void OnCameraReturnPos()
    {
        if (originOrthoSize == 0)
            return;
        SizeTo(originOrthoSize, LookSizeTime);
        targetPos = originPos;
    }

    private void OnToBattleBoss()
    {
        originPos = m_camera.Node.Position;

        Vector3 bossPoint = WorldInfo.Current.BossWorldMgr.curBossWorldView!.GetBossPoint().Position;
        battleBossPos = bossPoint.WithY(0) + lookAtOffset + battleBossPosOffset;
    }

    /// <summary>
    /// A field view as wide as the game's own shape shows at <paramref name="size"/>: the fight and the ring of ropes span the width, so
    /// a narrower window sees further up and down rather than losing the hunters at its sides.
    /// </summary>
    private static float FieldSize(float size) => MathF.Max(size, AsWideAs(size));

    /// <summary>The view size at which this window sees as wide as the game's own shape does at <paramref name="size"/>.</summary>
    internal static float AsWideAs(float size) => size * Canvas.DesignSize.X / Canvas.DesignSize.Y / Viewport.Aspect;

    private static bool PartyRunsIn => BossBattleStateMgr.Instance.State == BossBattleState.ShowGladiator;

    /// <summary>
    /// Where the field's view stands for a point looked at: centred on it, or, while the party runs in, along its way to the beast.
    /// </summary>
    private Vector3 FieldFraming(Vector3 point, float size)
    {
        if (PartyRunsIn && WorldInfo.Current.BossWorldMgr.curBossWorldView is { } field)
        {
            Vector3 way = (field.GetBossPoint().Position - point).WithY(0), across = m_camera.Node.Right;
            return way * ApproachLean + across * (Vector3.Dot(way, across) * (ApproachLeanAcross - ApproachLean)) + FieldShift(size, 0.5f);
        }
        return Vector3.Zero;
    }

    /// <summary>
    /// Where the camera stands, and how far it sees, for the party's fight with <paramref name="beast"/>: the ring of spots round it, with
    /// the hunters standing on them and the beast itself, spans most of the width and sits in the middle of what the banner at the top
    /// and the room at the bottom leave. A window too short for that sees further, so that nothing of the fight goes under the banner.
    /// </summary>
    private (Vector3 Position, float Size) FightFrame(BossView beast)
    {
        Node eye = m_camera.Node;
        Vector3 anchor = beast.ItemGO.Position;
        Bounds seen = FightExtent(beast);
        if (seen.IsEmpty)
            return (anchor.WithY(0) + lookAtOffset, FieldSize(FieldLookSize));

        (float top, float bottom) = FreeBand();
        float width = seen.Size.X + 2 * HunterReach;
        float size = MathF.Max(width / (2 * FightWidthShare * Viewport.Aspect), seen.Size.Y / (2 * (top - bottom)));

        // The middle of what is seen goes to the middle across. Up and down, a window narrower than the game's own shape has height to
        // spare: the fight keeps only a strip of ground near the hunters below it, and the rest goes to the field beyond it, into which
        // the figures rise, rather than to bare ground in front of it.
        float spare = MathF.Max(0, 2 * size * (top - bottom) - seen.Size.Y);
        float height = bottom + (MathF.Min(spare / 2, GroundBelow) + seen.Size.Y / 2) / (2 * size);
        Vector3 middle = anchor + eye.Right * seen.Center.X + eye.Up * seen.Center.Y;
        Vector3 position = anchor.WithY(0) + lookAtOffset;
        position += eye.Right * Vector3.Dot(middle - position, eye.Right);
        return (position + FieldShift(size, height, middle - position), size);
    }

    /// <summary>
    /// Where the party's fight with the field's beast stands on the screen as it is seen now, as shares of the height from the bottom: from
    /// the hunters' feet on the ring of spots round the beast up to their bars over them, and the beast's own height. None while no beast
    /// with a ring of spots is on the field.
    /// </summary>
    public (float Bottom, float Top)? FightOnScreen()
    {
        if (WorldInfo.Current.BossWorldMgr.curBossWorldView?.GetBoss() is not { } beast || FightExtent(beast) is not { IsEmpty: false } seen)
            return null;
        Node eye = m_camera.Node;
        float anchor = Vector3.Dot(beast.ItemGO.Position - eye.Position, eye.Up), size = m_camera.Size;
        return ((anchor + seen.Min.Y + size) / (2 * size), (anchor + seen.Max.Y + size) / (2 * size));
    }

    /// <summary>
    /// What the fight with <paramref name="beast"/> takes up, in the screen's axes about the beast: each spot of its ring with the hunter
    /// standing on it, his bar and the figure rising from it, and the beast's height.
    /// </summary>
    private Bounds FightExtent(BossView beast)
    {
        Node eye = m_camera.Node;
        Vector3 anchor = beast.ItemGO.Position;
        Bounds seen = Bounds.Empty;
        foreach (Vector3 spot in beast.AttackSpots)
        {
            seen = seen.Including(OnScreenAxes(eye, spot - anchor));
            seen = seen.Including(OnScreenAxes(eye, spot - anchor + Vector3.UnitY * HunterTop));
        }
        if (seen.IsEmpty)
            return seen;

        // The beast's height counts, its reach across does not: a limb or a weapon held out at rest overhangs the ring, yet in the fight
        // it swings within it.
        foreach (MeshVisual mesh in beast.ItemGO.AllBelow<MeshVisual>())
        {
            Bounds rest = mesh.Mesh.Bounds;
            if (!mesh.Node.IsShown || rest.IsEmpty)
                continue;
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 local = new((corner & 1) == 0 ? rest.Min.X : rest.Max.X, (corner & 2) == 0 ? rest.Min.Y : rest.Max.Y,
                    (corner & 4) == 0 ? rest.Min.Z : rest.Max.Z);
                Vector3 part = OnScreenAxes(eye, Vector3.Transform(local, mesh.Node.WorldMatrix) - anchor);
                seen = seen.Including(part with { X = Math.Clamp(part.X, seen.Min.X, seen.Max.X) });
            }
        }
        return seen;
    }

    /// <summary>An offset in the world as it lies across the screen, up it, and into it.</summary>
    private static Vector3 OnScreenAxes(Node eye, Vector3 offset) =>
        new(Vector3.Dot(offset, eye.Right), Vector3.Dot(offset, eye.Up), Vector3.Dot(offset, eye.Forward));

    /// <summary>The slide along the ground that takes a point looked at through <see cref="lookAtOffset"/> to a share of the height.</summary>
    private Vector3 FieldShift(float size, float height) => FieldShift(size, height, -lookAtOffset);

    /// <summary>The slide along the ground that takes a point seen at <paramref name="fromEye"/> from the camera to a share of the height.</summary>
    private Vector3 FieldShift(float size, float height, Vector3 fromEye)
    {
        Node eye = m_camera.Node;
        Vector3 ground = eye.Forward.WithY(0).Unit();
        float across = Vector3.Dot(ground, eye.Up);
        if (MathF.Abs(across) < Maths.Tiny)
            return Vector3.Zero;
        float seen = Vector3.Dot(fromEye, eye.Up), wanted = (height - 0.5f) * 2 * size;
        return ground * ((seen - wanted) / across);
    }
}
