namespace Ludus.Game.Gladiators;

/// <summary>An employee's own record. It holds nothing yet.</summary>
public sealed class EmployeeInfoSaveData : BaseSaveData;

/// <summary>A member of staff: a state machine whose states its view plays.</summary>
public abstract class EmployeeInfo
{
    private readonly StateMachine<EmployeeState> StateMachine = new();

    protected EmployeeInfo()
    {
        StateMachine.stateExit += state => View?.StateExit(state);
        StateMachine.stateEnter += state => View?.StateEnter(state);
    }

    /// <summary>Its place among its kind, which picks its post or starting point.</summary>
    public int Index { get; private set; }
    public EmployeeType EmployeeType { get; private set; }
    public WorldInfo WorldInfo { get; private set; } = null!;
    public EmployeeView? View { get; private set; }
    public EmployeeState State => StateMachine.m_currentState;

    /// <summary>The state to take when the walk of <see cref="EmployeeState.Move"/> ends.</summary>
    public EmployeeState NextState { get; private set; }

    public void Init(int index, EmployeeType type) => (Index, EmployeeType) = (index, type);

    public void SetData(WorldInfo world)
    {
        WorldInfo = world;
        StateMachine.SetBeginState(GetBeginState());
        SaveMgr.Instance.AddData<EmployeeInfoSaveData>(world.WorldIndex, GetSaveKey());
    }

    public void SetView(EmployeeView view) => View = view;

    public void SwitchState(EmployeeState state, EmployeeState nextState = EmployeeState.NoNext)
    {
        if (state == State)
            return;
        NextState = nextState;
        StateMachine.SwitchState(state);
    }

    public void m_Update() => View?.StateUpdate(State);

    public void Clear()
    {
        View?.Clear();
        View = null;
    }

    protected abstract EmployeeState GetBeginState();

    private string GetSaveKey() => $"EmployeeInfo_{Index}_EmployeeTpye_{EmployeeType}_WorldInfo_{WorldInfo.WorldIndex}";
}
