namespace Ludus.Game.Pvp;

/// <summary>The league's scene: its camera, its two boards, and the rules for placing the own units.</summary>
public sealed class PVPWorldView(Node scene, PVPWorldInfo board)
{
    private const string PlaceSound = SoundNames.Click;

    private readonly PVPTeamGrid ownGrid = new(scene.Child("pvp_sixUI/Canvas/root/player01"), PVPTeamType.Own, board);
    private readonly PVPTeamGrid opponentGrid = new(scene.Child("pvp_sixUI/Canvas/root/player02"), PVPTeamType.Opponent, board);

    public Node ItemGO { get; } = scene;
    public Node GladiatorRoot { get; } = scene.Child("people");
    public PVPCamera PVPCamera { get; } = new(scene.Child("Camera"));

    private static PVPGladiatorTeam Team => PvpPlayerMgr.Instance.GetMyPlayer().Info.Team;
    private static PVPGladiatorTeamView TeamView => PvpPlayerMgr.Instance.GetMyPlayer().View.TeamView;

    public PVPTeamGrid GetTeamGrid(PVPTeamType side) => side == PVPTeamType.Own ? ownGrid : opponentGrid;

    public PVPGridView? GetGridView(PVPTeamType side, PVPGridInfo? cell) => cell is null ? null : GetTeamGrid(side).GetGridView(cell.GridData);

    /// <summary>The unit under the pointer, if one is being carried.</summary>
    private PVPGladiatorView? carried;

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.DragPvpGladiator, OnDragPvpGladiator)
        .On(Messages.SelectPVPGladiator, OnSelectPVPGladiator);

    public void Enable()
    {
        ItemGO.Active = true;
        ownGrid.Enable();
        opponentGrid.Enable();
        opponentGrid.ShowGrid(isShow: false, needAnim: false);
        PVPCamera.Enable();
        Heard.Listen();
    }

    public void Disable()
    {
        ItemGO.Active = false;
        carried = null;
        ownGrid.Aim(null);
        PVPCamera.Disable();
        Heard.Unlisten();
    }

    public void m_Update()
    {
        // A drop near a cell's edge can miss it; the cell that would take the unit lights up while it is carried, so the player sees.
        if (carried is not null)
            ownGrid.Aim(carried.GetPos());
        PVPCamera.m_Update();
    }

    public void StartBattle()
    {
        ownGrid.ShowGrid(isShow: false, needAnim: true);
        opponentGrid.ShowGrid(isShow: false, needAnim: true);
    }

    private void OnSelectPVPGladiator(PVPGladiatorInfo gladiator)
    {
        if (HasRoom() && ownGrid.GetCanUseGrid() is { } cell)
            Place(PVPGladiatorMgr.CreateGradiator(gladiator, TeamView), cell);
    }

    /// <param name="args">The unit, which is out of the team by now, and the cell it was lifted from, if any.</param>
    private void OnDragPvpGladiator(PVPGladiatorInfo gladiator, PVPGridInfo? grid)
    {
        var view = PVPGladiatorMgr.CreateGradiator(gladiator, TeamView);
        view.FaceEnemy();
        var drag = view.ItemGO.GetOrAdd<DragPvpGladiatorProxy>();
        drag.SetData(OutDragGladiator, view, GetGridView(PVPTeamType.Own, grid as PVPGridInfo), targeY: 0);
        drag.SetDrag();
        carried = view;
    }

    private void OutDragGladiator(PVPGladiatorView view, PVPGridView? origin)
    {
        carried = null;
        ownGrid.Aim(null);
        if (ownGrid.GetNearestGrid(view.GetPos()) is { } target && MakeRoom(target, origin))
            Place(view, target);
        else
            view.SetGrid(null);
        Messages.SetPVPSelectScrollEnable.Send(true);
        Messages.RefreshPvPSelectWindowState.Send();
        Messages.DragShowSelectWindow.Send(true);
    }

    /// <summary>Whoever stands on the target goes to where the newcomer came from: to its cell, or off the board.</summary>
    private static bool MakeRoom(PVPGridView target, PVPGridView? origin)
    {
        if (!target.Info.IsUsing)
            return HasRoom();
        if (TeamView.GetGladiatorViewByGrid(target.Info.GridData) is not { } occupant)
        {
            Log.Error("错误，需要替换的格子上无角斗士！！");
            return false;
        }
        occupant.SetGrid(origin);
        return true;
    }

    /// <summary>Tells the player when there is none.</summary>
    private static bool HasRoom()
    {
        if (Team.TeamIsMax())
            QVMsgTipWindow.Instance.ShowTip("The maximum number of gladiators that can be placed has been reached.");
        return !Team.TeamIsMax();
    }

    private static void Place(PVPGladiatorView view, PVPGridView cell)
    {
        Team.AddGladiatorToTeam(view.Unit);
        view.SetGrid(cell);
        SoundMgr.Instance.PlaySound(PlaceSound);
    }
}
