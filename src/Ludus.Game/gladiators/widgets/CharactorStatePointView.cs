namespace Ludus.Game.Gladiators;

/// <summary>The marker over each of the player's gladiators.</summary>
public sealed class CharactorStatePointView(Node model) : CharactorUIView("Player_state02", model, new Vector3(0, 2.3f, 0));
