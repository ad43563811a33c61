namespace Ludus.Game.Core;

/// <summary>The empty window of the battle state.</summary>
public sealed class BattleWindow : BaseWindowWrapper<BattleWindow>;

/// <summary>The empty window of the game-over state.</summary>
public sealed class GameOverWindow : BaseWindowWrapper<GameOverWindow>;

/// <summary>The empty window of the paused state.</summary>
public sealed class PauseWindow : BaseWindowWrapper<PauseWindow>;
