namespace Ludus.Game.Pvp;

/// <summary>How far a match has come.</summary>
public enum PVPBattleState { None, Prepare, Battle, SettleAccount }

/// <summary>The stored strength of the opponents, with the run of results that moves it.</summary>
public sealed class PVPBattleAreaCtrlSaveData : BaseSaveData
{
    public float OpponentPower;
    public int WinCount;
    public int LoseCount;
    public bool IsAutoUseSkill;
}

/// <summary>Runs the league's scene and its matches, from the preparation to the settlement.</summary>
public sealed class PVPBattleAreaCtrl : Singleton<PVPBattleAreaCtrl>
{
    /// <summary>Seconds after which every attack counts for more, so that a match ends.</summary>
    private const int battlePowerUpTime = 120;
    private const int powerUpValue = 2;
    private const float ResultDelay = 2;

    /// <summary>Wins or losses in a row that move the opponents' power.</summary>
    private const int refreshOpponentPowerCount = 2;
    private const float MinOpponentPower = 1000;
    private const float LeadOverOwnTeam = 1000;
    private const float PowerRise = 1500;
    private const float PowerFall = 2000;

    private readonly Dictionary<PVPTeamType, PvpPlayer> teamPlayerDic = [];
    private float battleTime;

    public PVPBattleState State { get; private set; }
    public PVPBattleAreaCtrlSaveData saveData { get; private set; } = null!;
    public PVPWorldInfo worldInfo { get; private set; } = null!;

    /// <summary>The scene; there is none before it is first opened.</summary>
    public PVPWorldView worldView { get; private set; } = null!;

    public PVPGladiatorMgr Roster => worldInfo.PVPGladiatorMgr;

    // Of the last match.
    public bool IsWin { get; private set; }
    public PvpBattleOverReward? reward { get; private set; }

    /// <summary>A top player's team is on show, and the own board is not to be touched.</summary>
    public bool IsInViewFormation { get; set; }

    private static PvpPlayer Own => PvpPlayerMgr.Instance.GetMyPlayer();

    public void Init()
    {
        worldInfo = new PVPWorldInfo();
        saveData = SaveMgr.Instance.AddData<PVPBattleAreaCtrlSaveData>(SaveMgr.GlobalSlot, "PVPBattleAreaCtrl");
    }

    public void OpenPVPScene()
    {
        worldView ??= new PVPWorldView(ObjectPool.Instance.Get("PVP", "Scenes_pvp", false), worldInfo);
        worldView.Enable();
        State = PVPBattleState.Prepare;
        Own.LoadInfo();
        RefreshOpponentPower();
        teamPlayerDic[PVPTeamType.Own] = Own;
    }

    public void ClosePVPScene()
    {
        worldView.Disable();
        Roster.Clear();
    }

    public void PreSaveData() => Roster.PreLoadOwnGladiatorInfo();

    public void InitPVPData() => Roster.Init();

    public void SetOpponent(PvpPlayer player)
    {
        teamPlayerDic[PVPTeamType.Opponent] = player;
        player.LoadView();
    }

    /// <summary>Puts a team on the far board without making it the opponent.</summary>
    public void ShowTopFormation(PvpPlayer player) => player.LoadView();

    /// <summary>Takes the team off again; it can be shown a second time.</summary>
    public void ClearTopFormation(PvpPlayer player) => player.View.Clear();

    /// <summary>What every unit's attack is multiplied by.</summary>
    public float GetBattlePower() => battleTime >= battlePowerUpTime ? powerUpValue : 1;

    public float GetOpponentPower() => saveData.OpponentPower;

    public void SetIsAutoUseSkill(bool isAuto) => saveData.IsAutoUseSkill = isAuto;

    public PVPGladiatorView? GetRangeNearestGladiator(PVPTeamType side, Vector3 position, float range = float.MaxValue) =>
        teamPlayerDic[side].View.TeamView.GetRangeNearestGladiator(position, range);

    /// <summary>One side's fighters on the field, the fallen among them until they are taken away.</summary>
    public IReadOnlyList<PVPGladiatorView> Fighters(PVPTeamType side) => teamPlayerDic[side].View.TeamView.GetTeamGladiatorViewList();

    public void StartBattle()
    {
        if (State == PVPBattleState.Battle)
            return;
        State = PVPBattleState.Battle;
        PvpMgr.Instance.PVPStart();
        battleTime = 0;
        foreach (var (side, player) in teamPlayerDic)
        {
            player.StartBattle();
            BattleItemCtrl.Instance.AddBattleItem(side, player.View.TeamView.GetTeamGladiatorViewList());
        }
        worldView.StartBattle();
        SoundMgr.Instance.PlayMusic(SoundNames.LeagueBattleMusic);
    }

    public void m_Update()
    {
        if (State == PVPBattleState.None)
            return;
        if (State == PVPBattleState.Battle)
            battleTime += FrameClock.Delta;
        foreach (var player in teamPlayerDic.Values)
            player.m_Update();
        worldView.m_Update();
    }

    /// <summary>Settles the match. The first side to fall has lost, whatever an arrow or a wound still does to the other.</summary>
    public void BattleOver(bool isWin)
    {
        if (State != PVPBattleState.Battle)
            return;
        State = PVPBattleState.SettleAccount;
        IsWin = isWin;
        battleTime = 0;

        var result = reward = new PvpBattleOverReward(Own.Info, teamPlayerDic[PVPTeamType.Opponent].Info, isWin);
        result.PayTo(Own.Info);
        PvpMgr.Instance.PVPOver();
        (saveData.WinCount, saveData.LoseCount) = isWin ? (saveData.WinCount + 1, 0) : (0, saveData.LoseCount + 1);
        RefreshOpponentPower();
        WorldPayout.SaveWorlds();
        TimeDelayCtrl.Instance.AddDelay(ResultDelay, () => PvpOverWindow.Instance.OpenWindow(result));
    }

    /// <summary>Takes both sides off the field.</summary>
    public void Clear()
    {
        foreach (var player in teamPlayerDic.Values)
            player.Clear();
    }

    private void RefreshOpponentPower()
    {
        float power = saveData.OpponentPower;
        if (saveData.WinCount >= refreshOpponentPowerCount)
        {
            saveData.WinCount = 0;
            float ownPower = Own.Info.GetPower();
            power = ownPower > power ? ownPower + LeadOverOwnTeam : power + PowerRise;
        }
        else if (saveData.LoseCount >= refreshOpponentPowerCount)
        {
            saveData.LoseCount = 0;
            power -= PowerFall;
        }
        saveData.OpponentPower = Math.Max(power, MinOpponentPower);
    }
}
