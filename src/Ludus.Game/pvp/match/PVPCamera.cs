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

    // The battle view is seen from farther off where the window is too narrow for both boards side by side: their width across the view,
    // in world units, with a little room to either side for the outlines of the outer cells and the bars over them.
    private const float BoardsAcross = 13.7f;

    private static readonly Vector3 normal_pos = Vector3.Zero;
    private static readonly Vector3 select_pos = new(-3.8f, 0, -2.56f);
    private static readonly CameraData startCameraData = new(new Vector3(-6.7f, 0, -1.1f), Yaw: 180, Size: 8);
    private static readonly CameraData battleCameraData = new(select_pos, Yaw: 0, Size: 12);
    private static readonly CameraData viewFormationData = new(new Vector3(6.7f, 0, 1.1f), Yaw: 0, Size: 8);

    /// <summary>The way the field's length runs on the screen.</summary>
    private static readonly Vector2 PanAxis = Vector2.One.Unit();

    // Framing the battle. From as far off as the battle view, the fighters are a crowd of dots: once the swing to it is over, the
    // camera closes in on the fighters still standing, as near as their spread allows, and follows them. The bottom of the screen
    // belongs to the cards, the top to the figures that rise over the fighters' heads.
    private const float NearestSize = 5.5f;
    private const float FrameLag = 0.6f;
    private const float TopBand = 0.06f;
    private const float SideBand = 0.06f;

    /// <summary>The most floor kept in view under the fighters' frame, in world units up the view, where the window has height to spare.</summary>
    private const float FloorBelow = 1;

    /// <summary>From a fighter's feet to where the figures over its bar start.</summary>
    private const float FighterHeight = 3.6f;

    /// <summary>
    /// Room around the fighters, in world units, so that a step or a blow does not leave the frame: up and down, and across, where it is
    /// a little more than half a life bar, which is wider than its fighter.
    /// </summary>
    private static readonly Vector2 FrameRoom = new(1, 1.2f);

    /// <summary>A player who pans the view to look at something keeps it for this long after letting go.</summary>
    private const float PanHold = 3;

    private Tween? moveTW;
    private Vector2 downPos;
    private Vector3 lastPos, targetPos, velocity;
    private bool isMouseDown;
    private float sizeVelocity, followsAgainAt;

    /// <summary>The view last asked for, and the swing of the camera's size to it.</summary>
    private CameraData shown = startCameraData;
    private Tween? sizeTW;

    /// <summary>
    /// How high up the view, as a share of its height from the bottom, the fight's figures may rise: the top of the band that the camera
    /// keeps for the fighters and their figures, below the stands that a window narrower than the fight shows over them.
    /// </summary>
    public float FigureCeiling { get; private set; } = 1;

    public Node ItemGO { get; } = rig;
    public Camera m_Camera { get; } = rig.Control<Camera>("Main Camera_PVP");

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.ShowPVPSelectWindow, OnShowPVPSelectWindow)
        .On(Messages.SelectPVPOpponentOver, OnSelectPVPOpponentOver)
        .On(Messages.PVPViewFormation, OnPVPViewFormation);

    public void Enable()
    {
        ItemGO.Active = true;
        isMouseDown = false;
        SetCameraData(startCameraData);
        Heard.Listen();
    }

    public void Disable()
    {
        ItemGO.Active = false;
        Heard.Unlisten();
    }

    public void m_Update()
    {
        var state = PVPBattleAreaCtrl.Instance.State;
        if (state == PVPBattleState.Battle && moveTW is not { IsRunning: true })
            UpdateCameraPos();

        // The boards keep fitting a window resized while they are shown; the battle and its result keep the fighters' frame.
        else if (sizeTW is not { IsRunning: true } && (shown != battleCameraData || state == PVPBattleState.Prepare))
            m_Camera.Size = SizeOf(shown);
    }

    private void OnShowPVPSelectWindow(bool show) => MoveTo(show ? select_pos : normal_pos, SlideTime);

    private void OnSelectPVPOpponentOver() => SetCameraData(battleCameraData, SwingTime);

    private void OnPVPViewFormation(bool isViewing) => SetCameraData(isViewing ? viewFormationData : startCameraData);

    private void SetCameraData(CameraData view, float animTime = 0)
    {
        (shown, FigureCeiling) = (view, 1);
        float size = SizeOf(view);
        var angles = new Vector3(0, view.Yaw, 0);
        Tween.KillNamed(TweenId);
        if (animTime > 0)
        {
            MoveTo(view.Position, animTime);
            ItemGO.TweenEuler(angles, animTime).Named(TweenId);
            sizeTW = m_Camera.TweenSize(size, animTime).Named(TweenId);
        }
        else
        {
            moveTW?.Kill();
            (ItemGO.Position, ItemGO.Euler, m_Camera.Size, targetPos, followsAgainAt) = (view.Position, angles, size, view.Position, 0);
        }
    }

    private void MoveTo(Vector3 position, float seconds)
    {
        moveTW?.Kill();
        moveTW = ItemGO.TweenPosition(position, seconds);
        (targetPos, velocity, sizeVelocity, followsAgainAt) = (position, Vector3.Zero, 0, 0);
    }

    private void UpdateCameraPos()
    {
        if (Pointer.Pressed && !Pointer.IsOverUi)
            (downPos, lastPos, isMouseDown) = (Pointer.Position, targetPos, true);
        isMouseDown &= Pointer.Held;
        if (isMouseDown)
        {
            targetPos.X = Math.Clamp(lastPos.X + Vector2.Dot(Pointer.Position - downPos, PanAxis) / Viewport.Height * PanPerScreen, minX, maxX);
            followsAgainAt = FrameClock.Time + PanHold;
        }

        bool follows = FrameClock.Time >= followsAgainAt;
        FigureCeiling = 1;
        if (follows && FightersFrame() is (Vector3 centre, float size))
        {
            targetPos = centre;
            m_Camera.Size = Maths.Damp(m_Camera.Size, size, ref sizeVelocity, FrameLag, FrameClock.Delta);
        }
        ItemGO.Position = Maths.Damp(ItemGO.Position, targetPos, ref velocity, follows ? FrameLag : smoothTime, FrameClock.Delta);
    }

    /// <summary>The rig's position and the size that frame the fighters still standing, or none when nobody stands.</summary>
    private (Vector3 Centre, float Size)? FightersFrame()
    {
        var area = PVPBattleAreaCtrl.Instance;
        Matrix4x4 view = m_Camera.View;
        Vector3 up = Vector3.UnitY * FighterHeight;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int side = 0; side < 2; side++)
        {
            var fighters = area.Fighters((PVPTeamType)side);
            for (int i = 0; i < fighters.Count; i++)
            {
                if (fighters[i].IsDead)
                    continue;
                Vector3 feet = fighters[i].GetPos();
                Vector2 seenFeet = Vector3.Transform(feet, view).XY(), seenTop = Vector3.Transform(feet + up, view).XY();
                low = Vector2.Min(low, Vector2.Min(seenFeet, seenTop));
                high = Vector2.Max(high, Vector2.Max(seenFeet, seenTop));
            }
        }
        if (low.X > high.X)
            return null;

        low -= FrameRoom;
        high += FrameRoom;
        FiguresAloft.Current.Extend(view, ref low, ref high);
        Vector2 span = high - low;
        float cards = PvpBattleWindow.Instance.CoveredShare;
        float fitHeight = span.Y / (2 * (1 - cards - TopBand)), fitWidth = span.X / (2 * Viewport.Aspect * (1 - 2 * SideBand));
        float size = Math.Clamp(MathF.Max(fitHeight, fitWidth), NearestSize, BattleSize);

        // In view space the frame stands in the band between the cards and the strip at the top. Where the width sets the size, as in a
        // window narrower than the game's shape, the band is higher than the fighters need: the frame keeps only a strip of floor under
        // them and gives the rest of that height to the stands beyond them, rather than to bare floor in front. Height left over because
        // the camera comes no nearer is shared above and below, so that a few fighters stay in the middle. The rig slides along the
        // ground by what moves the frame's middle onto the fighters' and, looking straight along the view, nothing more.
        float band = 2 * (1 - cards - TopBand);
        float acrossSpare = band * MathF.Max(0, MathF.Min(size, fitWidth) - fitHeight), nearSpare = MathF.Max(0, band * (size - fitHeight) - acrossSpare);
        float under = nearSpare / 2 + MathF.Min(acrossSpare / 2, FloorBelow);
        Vector2 middle = (low + high) / 2, aim = new(0, size * (2 * cards - 1) + under + span.Y / 2);

        // The figures keep to the fight's band, under the stands: risen into them they would stand far over their fighters, among the crowd.
        float ceiling = high.Y + nearSpare / 2;
        FigureCeiling = Math.Clamp(0.5f + ceiling / (2 * m_Camera.Size), 0, 1);
        Vector2 shift = middle - aim;
        Node eye = m_Camera.Node;
        Vector3 offset = eye.Right * shift.X + eye.Up * shift.Y;
        offset -= eye.Forward * (offset.Y / eye.Forward.Y);
        return (ItemGO.Position + offset, size);
    }

    private static float SizeOf(CameraData view) => view == battleCameraData ? BattleSize : BoardSize(view.Size);

    /// <summary>A board seen from the hub spans the width of the game's own shape, so a narrower window sees more floor, not fewer cells.</summary>
    private static float BoardSize(float size) => MathF.Max(size, CameraMgr.AsWideAs(size));

    private static float BattleSize => MathF.Max(battleCameraData.Size, BoardsAcross / (2 * Viewport.Aspect));

    private readonly record struct CameraData(Vector3 Position, float Yaw, float Size);
}
