using System.Diagnostics;
using Ludus.Game.Core;

namespace Ludus.Workbench;

/// <summary>When each step of the start was reached, in milliseconds since the process was asked for.</summary>
internal sealed class StartSteps(long startedAt)
{
    private readonly List<(string Name, double At)> reached = [];

    /// <summary>Notes a step the first time that it is reached.</summary>
    public void Reach(string name)
    {
        if (!reached.Exists(step => step.Name == name)) reached.Add((name, Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds));
    }

    /// <summary>Notes the steps of the game's own start that a frame has reached.</summary>
    public void Follow()
    {
        if (Launch.Instance.isInitOver) Reach("start_managers_ms");
        if (GameStateMgr.Instance.curState == GameState.Main) Reach("start_main_state_ms");
    }

    public void Print()
    {
        foreach (var (name, at) in reached) Console.WriteLine(FormattableString.Invariant($"{name} {at:0.###}"));
    }
}
