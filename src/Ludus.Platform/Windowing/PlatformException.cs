namespace Ludus.Platform;

/// <summary>The machine lacks something that the game cannot do without. The message is written for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
