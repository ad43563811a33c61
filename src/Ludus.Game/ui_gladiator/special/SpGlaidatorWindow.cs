namespace Ludus.Game.UiGladiator;

/// <summary>The offer of a special gladiator.</summary>
// TODO: build the window.
public sealed class SpGlaidatorWindow : BaseWindowWrapper<SpGlaidatorWindow>;
