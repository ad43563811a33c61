namespace Ludus.Game.UiMain;

/// <summary>Runs an action each time its node is shown.</summary>
public sealed class EnableProxy : Behaviour
{
    public Action? enableCallback { get; set; }

    protected override void OnShown() => enableCallback?.Invoke();
}
