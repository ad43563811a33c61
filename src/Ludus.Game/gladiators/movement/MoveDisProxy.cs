namespace Ludus.Game.Gladiators;

/// <summary>Samples how far its unit moves per interval, for the walk and run blend.</summary>
public sealed class MoveDisProxy : Behaviour
{
    private Vector3? prePos;
    private Vector3 vec;
    private float timer;
    private float interval = 0.2f;

    public void SetInterval(float seconds) => interval = seconds;

    public float GetIntervalDis() => vec.Length();

    protected override void OnShown() => (prePos, vec, timer) = (null, Vector3.Zero, 0);

    protected override void OnFrame()
    {
        Vector3 curPos = Node.LocalPosition;
        prePos ??= curPos;
        if (!Interval.Elapsed(ref timer, interval))
            return;
        vec = curPos - prePos.Value;
        prePos = curPos;
    }
}
