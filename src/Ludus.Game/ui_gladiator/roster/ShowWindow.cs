namespace Ludus.Game.UiGladiator;

/// <summary>The roster.</summary>
// TODO: build the window.
public sealed class ShowWindow : BaseWindowWrapper<ShowWindow>;
