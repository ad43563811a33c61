namespace Ludus.Content.Worlds;

/// <summary>How the land of a look lies.</summary>
/// <param name="Woods">The share of open country that bears trees.</param>
/// <param name="Dunes">The height of the hills beyond the settled belt.</param>
/// <param name="Fall">How far the river drops just above the bridge.</param>
/// <param name="IsOasis">The water is a pool that ends on either side, and little grows away from it.</param>
public sealed record Landform(float Woods, float Dunes = 0, float Fall = 0, bool IsOasis = false);
