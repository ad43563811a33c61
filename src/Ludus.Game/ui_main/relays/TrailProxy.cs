namespace Ludus.Game.UiMain;

/// <summary>Wipes a pooled missile's trail, so that its next flight does not begin with a streak from the last.</summary>
public sealed class TrailProxy : Behaviour
{
    private Trail trail = null!;

    protected override void OnCreated() => trail = Node.GetBelow<Trail>()!;

    protected override void OnShown() => trail.Enabled = true;

    protected override void OnHidden()
    {
        trail.Clear();
        trail.Enabled = false;
    }
}
