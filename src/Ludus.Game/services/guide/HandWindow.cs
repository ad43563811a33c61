namespace Ludus.Game.Services;

/// <summary>The tutorial's dialog and pointing hand.</summary>
// TODO: build the window.
public sealed class HandWindow : BaseWindowWrapper<HandWindow>
{
    public bool DialogIsShow() => hasOpen;
}
