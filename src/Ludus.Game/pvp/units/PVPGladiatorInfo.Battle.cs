namespace Ludus.Game.Pvp;

/// <summary>What a league unit is doing in a match.</summary>
public enum PVPGlaidaotrState { None, NoNext, Move, SearchOpponent, Attack, ReturnToPos, Unactive, Dead }

// The unit's state in a match, and when it casts its skill.
public sealed partial class PVPGladiatorInfo
{
    // A generated unit's rhythm, in seconds.
    private const float MinFirstCast = 1, MaxFirstCast = 3;
    private const int MinCastInterval = 10, MaxCastInterval = 14;

    private float useSkillTimer;
    private float useSkillInterval = MinCastInterval;

    public PVPGlaidaotrState PVPState { get; private set; }

    private static PVPBattleAreaCtrl Area => PVPBattleAreaCtrl.Instance;

    public void StartBattle()
    {
        GetSkill()?.ResetCD();
        PVPGladiatorView!.StartBattle();
        SwitchPVPState(PVPGlaidaotrState.SearchOpponent);
    }

    /// <summary>Death is final, and no state is entered twice in a row.</summary>
    public void SwitchPVPState(PVPGlaidaotrState state)
    {
        if (PVPState == PVPGlaidaotrState.Dead || state == PVPState)
            return;
        PVPGladiatorView?.StateExit(PVPState);
        PVPState = state;
        if (state == PVPGlaidaotrState.Dead)
        {
            if (pvpPlayerInfo.IsOwnPlayer())
                Messages.PVPGladitorDead.Send();
            InterruptSkills();
        }
        PVPGladiatorView?.StatEneter(state);
    }

    public override void m_Update()
    {
        base.m_Update();
        PVPGladiatorView?.StateUpdate(PVPState);
        GetSkill()?.m_Update();
        if (Area.State != PVPBattleState.Battle)
            return;
        if (!pvpPlayerInfo.IsOwnPlayer())
            AIUseSkillUpdate();
        AutoSkillUpdate();
    }

    /// <summary>Casts the named skill, if there is one, it is ready and the unit is free to.</summary>
    public bool TryUseSkill()
    {
        if (PVPGladiatorView is not { IsDead: false } view || GetSkill() is not { } skill)
            return false;
        if (!skill.CanUseSkill() || !view.GetBuff().IsActive() || view.GetBuff().IsBeSilence())
            return false;
        GetNormalSkill().InterruptSkill(view);
        skill.UseSkill(view);
        return true;
    }

    /// <summary>Breaks off the named skill and the normal attack.</summary>
    public void InterruptSkills()
    {
        GetSkill()?.InterruptSkill(PVPGladiatorView);
        GetNormalSkill().InterruptSkill(PVPGladiatorView);
    }

    // The player's switch sets both sides casting whenever they can.
    private void AutoSkillUpdate()
    {
        if (Area.saveData.IsAutoUseSkill && PVPState != PVPGlaidaotrState.ReturnToPos)
            TryUseSkill();
    }

    // The timer runs on while the unit is hindered, so it casts the moment it is free.
    private void AIUseSkillUpdate()
    {
        useSkillTimer += FrameClock.Delta;
        if (useSkillTimer >= useSkillInterval && TryUseSkill())
            (useSkillTimer, useSkillInterval) = (0, ToolMgr.Instance.RangeWithMax(MinCastInterval, MaxCastInterval));
    }
}
