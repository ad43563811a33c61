namespace Ludus.Game.Services;

/// <summary>An invisible sheet that swallows all input while it is open.</summary>
public sealed class AllMaskWindow : BaseWindowWrapper<AllMaskWindow>;
