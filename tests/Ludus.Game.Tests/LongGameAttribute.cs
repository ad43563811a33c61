namespace Ludus.Game.Tests;

/// <summary>Marks a test that plays for long: it starts before the others, so that the run does not wait for it alone at its end.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LongGameAttribute : Attribute;
