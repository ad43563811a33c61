namespace Ludus.Game.Core;

/// <summary>What a window shows off, such as the face of the gladiator on its pedestal: the tutorial's trainer never stands over it.</summary>
public sealed class KeepInSight : Behaviour;
