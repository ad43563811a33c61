namespace Ludus.Game.UiGladiator;

/// <summary>The cart's candidates.</summary>
// TODO: build the window.
public sealed class RecruitWindow : BaseWindowWrapper<RecruitWindow>;
