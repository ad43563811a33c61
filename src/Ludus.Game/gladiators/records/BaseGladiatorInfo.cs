namespace Ludus.Game.Gladiators;

/// <summary>The record that every kind of fighter shares: its number, its state, its data and its view.</summary>
public class BaseGladiatorInfo
{
    private BaseSkill? skill;
    private BaseSkill? normalSkill;

    public BaseGladiatorInfo()
    {
        StateMachine.stateExit += StateExit;
        StateMachine.stateEnter += StateEnter;
    }

    /// <summary>The gladiator's number in its world; part of its save keys.</summary>
    public int GameID { get; protected set; }

    public StateMachine<GladiatorState> StateMachine { get; } = new();

    public GladiatorState State => StateMachine.m_currentState;

    /// <summary>The state that follows the current one; for a walk, what the gladiator does on arrival.</summary>
    public GladiatorState NextState { get; private set; }

    public GladiatorData GladiatorData { get; protected set; } = new();

    public BaseGladiatorView? View { get; private set; }

    public bool ShowWeaponAndShield { get; set; }

    public WorldInfo WorldInfo { get; protected set; } = null!;

    public virtual void Init(int gameID)
    {
        GameID = gameID;
        SwitchState(GladiatorState.None, GladiatorState.NoNext);
    }

    public virtual void SetData(WorldInfo world, int saveIndex)
    {
        WorldInfo = world;
        GladiatorData.SetData(this, saveIndex);
    }

    public virtual void SetView(BaseGladiatorView view) => View = view;

    /// <summary>Switching to the current state does nothing, except that a walk starts over.</summary>
    public virtual void SwitchState(GladiatorState state, GladiatorState nextState = GladiatorState.NoNext)
    {
        if (state == State && state != GladiatorState.Move)
            return;

        // Stored first: the exit hook of a walk looks at where the gladiator goes next.
        NextState = nextState;
        StateMachine.SwitchState(state);
    }

    protected virtual void StateEnter(GladiatorState state) => View?.StateEnter(state, false);

    protected virtual void StateUpdate(GladiatorState state) => View?.StateUpdate(state);

    protected virtual void StateExit(GladiatorState state) => View?.StateExit(state);

    public virtual void m_Update()
    {
        View?.m_Update();
        StateUpdate(State);
    }

    public virtual void Clear()
    {
        View = null;
        NextState = GladiatorState.None;
        SwitchState(GladiatorState.None, GladiatorState.NoNext);
    }

    /// <summary>Drops the view alone, when the world's scene goes away.</summary>
    public void ClearChangeWorld() => View = null;

    public void SetShowWeaponAndShield(bool show) => ShowWeaponAndShield = show;

    public bool HasSkill() => GladiatorData.saveData.skillID != 0;

    /// <summary>The gladiator's own copy of its learned skill, which carries its cooldown.</summary>
    public BaseSkill? GetSkill()
    {
        int skillID = GladiatorData.saveData.skillID;
        if (skill?.RefSkill.SkillID != skillID)
            skill = SkillMgr.Instance.GetSkill(skillID, createNew: true);
        return skill;
    }

    public BaseSkill GetNormalSkill() => normalSkill ??= SkillMgr.Instance.GetNormalSkill();

    /// <summary>The name of the model's template in the folder "People".</summary>
    public string GetModelName() => GladiatorData.saveData switch
    {
        { isSp: true } data => $"People_{data.SpID:D2}",
        { isPVP: true } => "People_PVP",
        var data => ModelName(data.bodyType),
    };

    /// <summary>The template of an ordinary gladiator's model.</summary>
    public static string ModelName(GladiatorBodyType body) => $"People_{body}";
}
