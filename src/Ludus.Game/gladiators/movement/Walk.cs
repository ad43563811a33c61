namespace Ludus.Game.Gladiators;

/// <summary>Where a unit is walking, what it does there and how near it has to get.</summary>
public readonly record struct Walk(Vector3 Target, Action? OnArrival, float Reach);
