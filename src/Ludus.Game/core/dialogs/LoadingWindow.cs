namespace Ludus.Game.Core;

/// <summary>The title picture, shown while the game starts. Loading is too short for a progress bar.</summary>
public sealed class LoadingWindow : BaseWindowWrapper<LoadingWindow>;
