/*
 * Turns drags, pinches and the wheel into a new target position or view size. UpdateCamera calls
 * Drag when CanCtrl allows one finger, and Pinch and ScaleViewPC when it allows more. Drag sets
 * targetPos and leaves the movement to the damping in UpdateCamera, while zooming goes through
 * SizeTo. The flags isMouseDown and inDrag keep a pinch from also dragging.
 */
namespace Ludus.Game.Worlds;

// The player's hand on the camera: dragging, pinching and the wheel.
public sealed partial class CameraMgr
{
    private const float CAMERA_CHANGE_TIME = 0.5f;
    private const float CAMERA_FOV_SPEED = 4;
    private const float CAMERA_MIN_FOV = 12;
    private const float CAMERA_MAX_FOV = 22;
    private const float CAMERA_BATTLE_MIN_FOV = 8;
    private const float CAMERA_BATTLE_MAX_FOV = 15;
    private const float PinchShare = 0.4f;

    /// <summary>
    /// These bound the camera's own position, not the ground it looks at: with lookAtOffset, a
    /// camera at x = -90 looks at x = -51.9.
    /// </summary>
    private const float min_x = -90;
    private const float max_x = 30;
    private const float min_z = -135;
    private const float max_z = -20;
    private const float battleMoveRange = 5;
    private const float ZoomedInDragGain = 50;
    private const float ZoomedOutDragGain = 70;

    /// <summary>The camera looks along the ground's diagonal.</summary>
    private static readonly Matrix3x2 ScreenToGround = Matrix3x2.CreateRotation(-45 * Maths.ToRadians);

    /// <summary>World units to a drag over the height of the screen.</summary>
    private float smoothSpeed = 60;
    /// <summary>
    /// True from a press on the world, not on the interface, until UpdateCamera sees the pointer
    /// released or a pinch takes over.
    /// </summary>
    private bool isMouseDown;
    private Vector2 downPos;
    /// <summary>
    /// The target as it was at the press. Measuring the whole drag from here keeps it from adding
    /// up frame by frame.
    /// </summary>
    private Vector3 lastPos;

    /// <summary>A pinch has begun, and not every finger has been lifted yet.</summary>
    private bool inDrag;
    private float pinchStartSpan;

    private static bool GuideLeads => GuideMgr.Instance.CurGuide?.GuideType
        is GuideType.FollowHorseCar or GuideType.RecruitGlaidtor or GuideType.FollowGladiator
        or GuideType.ClickDorm or GuideType.FollowGladiatorBattle or GuideType.FollowRescue;

    private static bool HuntLeads => BossWorldMgr.IsInBattleBoss
        && (BossBattleStateMgr.Instance.State is BossBattleState.ShowGladiator or BossBattleState.ShowBoss or BossBattleState.BattleOver
            || !WindowMgr.Instance.IsOpen<FieldBattleWindow>());

    /// <param name="needDrag">More than one finger is allowed.</param>
    public bool CanCtrl(bool needDrag) =>
        !CameraIsTween()
        && shakeTW is not { IsRunning: true }
        && !GuideLeads
        && !HuntLeads
        && !SwitchWindow.Instance.hasOpen
        && !WindowMgr.Instance.IsOpen<FieldOverWindow>()
        && (needDrag || Pointer.Touches.Count <= 1)
        && m_camera.IsRunning
        && WindowMgr.Instance.openList.Count < 2;

    private void Drag()
    {
        // When one finger of a pinch is lifted, the other must not begin to drag; inDrag holds
        // until both are up.
        if (inDrag)
            return;
        if (Pointer.Pressed && !Pointer.IsOverUi)
            (isMouseDown, downPos, lastPos) = (true, Pointer.Position, targetPos);
        if (!isMouseDown || !Pointer.Held)
            return;

        // On a screen 1080 high, a drag of 108 at a gain of 60 moves the target 6 units; the
        // rotation changes just the direction.
        Vector2 shift = Vector2.Transform(Pointer.Position - downPos, ScreenToGround) * (smoothSpeed / Viewport.Height);
        targetPos = new Vector3(Math.Clamp(lastPos.X - shift.X, min_x, max_x), targetPos.Y, Math.Clamp(lastPos.Z - shift.Y, min_z, max_z));
        if (BossWorldMgr.IsInBattleBoss)
            targetPos = Maths.Approach(battleBossPos, targetPos, battleMoveRange);
    }

    private void Pinch()
    {
        if (Pointer.Touches.Count == 0)
            inDrag = false;
        if (Pointer.Touches.Count < 2)
            return;
        float span = Vector2.Distance(Pointer.Touches[0].Position, Pointer.Touches[1].Position);
        // The first frame of a pinch records the span, so it does not zoom yet, and ends any drag
        // under way.
        if (!inDrag)
            (inDrag, isMouseDown, pinchStartSpan) = (true, false, span);
        // The comparison is with the span at the start, not the last frame's: fingers that open
        // from 200 to 300 and rest there go on zooming in.
        if (span != pinchStartSpan)
            ChangeOrthSize(isMobile: true, add: span < pinchStartSpan);
    }

    private void ScaleViewPC()
    {
        if (Pointer.Wheel != 0 && !Pointer.IsOverUi)
            ChangeOrthSize(isMobile: false, add: Pointer.Wheel < 0);
    }

    private void ChangeOrthSize(bool isMobile, bool add)
    {
        (float min, float max) = BossWorldMgr.IsInBattleBoss ? (CAMERA_BATTLE_MIN_FOV, CAMERA_BATTLE_MAX_FOV) : (CAMERA_MIN_FOV, CAMERA_MAX_FOV);
        float step = (isMobile ? PinchShare : 1) * (add ? CAMERA_FOV_SPEED : -CAMERA_FOV_SPEED);
        // A pinch step is 1.6 and a wheel step 4. From 20, a wheel step out would reach 24 and is
        // held at 22 outside the hunt.
        float size = Math.Clamp(m_camera.Size + step, min, max);
        // The drag gain follows the zoom once the size is reached: at 17, midway between 12 and
        // 22, it is 60.
        SizeTo(size, CAMERA_CHANGE_TIME).Then(() => smoothSpeed = Maths.Mix(ZoomedInDragGain, ZoomedOutDragGain, Maths.Fraction(min, max, size)));
    }
}
