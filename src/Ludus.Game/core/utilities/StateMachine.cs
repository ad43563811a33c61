namespace Ludus.Game.Core;

/// <summary>A current and a previous state, with callbacks on every switch, also on one to the same state.</summary>
public sealed class StateMachine<T> where T : struct
{
    public event Action<T>? stateEnter;
    public event Action<T>? stateExit;

    public T m_prviousState { get; private set; }
    public T m_currentState { get; private set; }

    /// <summary>Sets the state without any callback.</summary>
    public void SetBeginState(T beginState)
    {
        m_currentState = beginState;
        m_prviousState = default;
    }

    public void SwitchState(T state)
    {
        m_prviousState = m_currentState;
        stateExit?.Invoke(m_currentState);
        m_currentState = state;
        stateEnter?.Invoke(state);
    }
}
