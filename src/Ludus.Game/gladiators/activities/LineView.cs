namespace Ludus.Game.Gladiators;

/// <summary>A gladiator's place in a queue, with its regular check whether it may go on.</summary>
public sealed class LineView(Action check)
{
    private const float checkInterval = 0.2f;

    private float checkTimer;

    public LineCtrl? curLine { get; private set; }

    public bool IsInLine => curLine != null;

    /// <summary>The place last assigned; kept after leaving.</summary>
    public int LineIndex { get; private set; }

    /// <summary>What the gladiator is queueing for.</summary>
    public GladiatorState NextState { get; set; }

    public void SetLine(LineCtrl? line) => curLine = line;

    public void ResetLineIndex(int index) => LineIndex = index;

    public void m_Update()
    {
        if (IsInLine && Interval.Elapsed(ref checkTimer, checkInterval))
            check();
    }
}
