namespace Ludus.Game.UiGladiator;

/// <summary>The skills on offer.</summary>
// TODO: build the window.
public sealed class PvpSkillWindow : BaseWindowWrapper<PvpSkillWindow>;
