namespace Ludus.Game.Pvp;

/// <summary>The stored numbering of generated units.</summary>
public sealed class PVPGladiatorMgrSaveData : BaseSaveData
{
    /// <summary>The next number. It counts down, so that none is ever a real gladiator's.</summary>
    public int AIGladiatorGameID = -1;
}

/// <summary>Lists the player's gladiators who may fight in the league, generates the other players' units, and makes the views of both.</summary>
public sealed class PVPGladiatorMgr
{
    private const int MaxGeneratedStars = 3;
    private const float SpecialChancePerRank = 0.1f;

    private readonly PVPGladiatorMgrSaveData saveData = SaveMgr.Instance.AddData<PVPGladiatorMgrSaveData>(SaveMgr.GlobalSlot, "PVPGladiatorMgr");
    private List<GladiatorKey> gladiatorIDList = [];
    private List<PVPGladiatorInfo> ownGladiatorInfoList = [];

    public static PVPGladiatorView CreateGradiator(PVPGladiatorInfo unit, PVPGladiatorTeamView teamView)
    {
        var view = new PVPGladiatorView(teamView);
        view.SetGO(ObjectPool.Instance.Get("People", unit.GetModelName(), PVPBattleAreaCtrl.Instance.worldView.GladiatorRoot, false));
        view.SetInfo(unit);
        return view;
    }

    public static void RecycleGladaitor(PVPGladiatorView view, bool clearInfo)
    {
        if (clearInfo)
            view.Unit.Clear();
        view.Clear();
    }

    /// <summary>Notes every gladiator of every unlocked world.</summary>
    public void PreLoadOwnGladiatorInfo() => gladiatorIDList =
        [.. WorldPayout.UnlockedWorlds.SelectMany(world => world.GladiatorMgr.GetAllGladiatorGameID().Select(id => new GladiatorKey(id, world.WorldIndex)))];

    public bool HasTheGladiator(GladiatorKey key) => gladiatorIDList.Contains(key);

    public void Init()
    {
        var player = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        var members = player.Team.GetInfoList();
        var others = gladiatorIDList.Except(members.Select(unit => unit.Key)).Select(key => PVPGladiatorInfo.Load(key, player));
        ownGladiatorInfoList = [.. members, .. others.Where(unit => unit.HasSkill())];
    }

    /// <summary>The own team's members, then every other gladiator who has a skill.</summary>
    public IReadOnlyList<PVPGladiatorInfo> GetAllOwnGladiator() => ownGladiatorInfoList;

    /// <param name="spIDList">The special gladiators that the team does not have yet; one may be taken from it.</param>
    public PVPGladiatorInfo CreateRandomAIGladiatorInfo(float power, PvpPlayerInfo player, List<int> spIDList, int rank)
    {
        var unit = new PVPGladiatorInfo(player);
        unit.InitAI(saveData.AIGladiatorGameID--);
        int spID = Dice.Value < rank * SpecialChancePerRank ? ToolMgr.Instance.RandomAndRemove(spIDList) : 0;
        GladiatorMgr.RandomGladiatorData(ToolMgr.Instance.RangeWithMax(1, MaxGeneratedStars), unit, spID);
        unit.SetEquip(power);
        unit.SetRandomSkill();
        return unit;
    }

    public void Clear() => gladiatorIDList.Clear();
}
