namespace Ludus.Game.Arena;

/// <summary>The hunting party of one stage.</summary>
public sealed class BossGladiatorMgr(BossWorldInfo stage)
{
    private const float createGladiatorInterval = 0.15f;

    /// <summary>Everybody who entered the field.</summary>
    private readonly List<BossGladiatorInfo> originInfoList = [];

    /// <summary>The entry or the revival, while it lasts.</summary>
    private Routine? arriving;

    /// <summary>Those on the field, including the newly fallen.</summary>
    public List<BossGladiatorInfo> infoList { get; } = [];

    public void LoadData()
    {
        infoList.Clear();
        foreach ((int index, GladiatorInfo gladiator) in stage.WorldInfo.GladiatorMgr.infoList.Index())
        {
            if (gladiator.IsActive())
                infoList.Add(new BossGladiatorInfo(index, gladiator, stage));
        }
        originInfoList.Clear();
        originInfoList.AddRange(infoList);
    }

    public void LoadView() => arriving = CoDelegator.Coroutine(CoLoadView());

    public void m_Update()
    {
        foreach (BossGladiatorInfo member in infoList)
            member.m_Update();
    }

    public int GetActiveGladiatorCount() => infoList.Count(static member => member.IsAlive);

    public bool HasActiveGladiator() => infoList.Exists(static member => member.IsAlive);

    public int GetGladiatorMaxHp() => originInfoList.Max(member => member.GladiatorData.ToBattleHp());

    public float GetTotalDamage(BossInfo boss) => originInfoList.Sum(member => member.GetDamageToBoss(boss));

    public float GetAvgAttackCount(BossInfo boss) => originInfoList.Average(member => member.GetAttackBossCount(boss));

    public void GladiatorBattleWin() => SwitchLiving(GladiatorState.AttackBossWin, GladiatorState.NoNext);

    /// <summary>
    /// The living set off for their ropes. Those who fell as the beast did still lie on the field, and stay in the party; they shrink away
    /// now, so that the ropes are not hauled across them.
    /// </summary>
    public void CaptureBoss()
    {
        SwitchLiving(GladiatorState.Move, GladiatorState.CaptureBoss);
        foreach (BossGladiatorInfo member in infoList.Where(static member => !member.IsAlive))
            (member.View as BossGladiatorView)?.ShrinkAway();
    }

    /// <param name="isAllClear">An empty field is no defeat.</param>
    public void RemoveBossGladiator(BossGladiatorInfo member, bool isAllClear)
    {
        BaseGladiatorView? view = member.View;
        member.Clear();
        view?.Clear();
        infoList.Remove(member);
        if (infoList.Count == 0 && !isAllClear)
            BossBattleStateMgr.Instance.Decide(gladiatorIsWin: false);
    }

    public void ClearAll()
    {
        arriving?.Stop();
        RemoveAll(_ => true);
    }

    /// <summary>Heals the living and brings back the fallen, also those who still lie on the field.</summary>
    public void RecoverAllGladiator()
    {
        RemoveAll(member => !member.IsAlive);
        infoList.ForEach(member => (member.View as BossGladiatorView)?.Revive());
        arriving = CoDelegator.Coroutine(CoRecover());
        stage.CanRecoverGladiator = false;
    }

    private void RemoveAll(Predicate<BossGladiatorInfo> leaves) =>
        infoList.FindAll(leaves).ForEach(member => RemoveBossGladiator(member, isAllClear: true));

    private void SwitchLiving(GladiatorState state, GladiatorState nextState)
    {
        foreach (BossGladiatorInfo member in infoList.Where(member => member.IsAlive))
            member.SwitchState(state, nextState);
    }

    private IEnumerator<Wait> CoLoadView()
    {
        foreach (BossGladiatorInfo member in originInfoList)
        {
            yield return Wait.Seconds(createGladiatorInterval);
            CreateView(member);
        }
    }

    private IEnumerator<Wait> CoRecover()
    {
        foreach (BossGladiatorInfo member in originInfoList.FindAll(member => !infoList.Contains(member)))
        {
            infoList.Add(member);
            CreateView(member).Recover();
            yield return Wait.Seconds(createGladiatorInterval);
        }
    }

    private BossGladiatorView CreateView(BossGladiatorInfo member)
    {
        var view = new BossGladiatorView();
        view.SetGO(ObjectPool.Instance.Get("People", member.GetModelName(), stage.View.GladiatorRoot, false));
        view.SetInfo(member);
        return view;
    }
}
