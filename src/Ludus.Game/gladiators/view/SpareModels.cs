namespace Ludus.Game.Gladiators;

/// <summary>
/// The people whom play may bring on in any frame: arena opponents, candidates on the cart and the stretcher crew. A fighter's
/// model carries every item and hairstyle hidden, some 220 nodes and 130 KB; made in the day, it outlives the next young
/// collection, which then stops the game for the milliseconds of moving it. These many of each are made beside the start, while
/// its own collections age them, and the pool hands them out before it makes any.
/// </summary>
public static class SpareModels
{
    /// <summary>The arena has ten places, and a bout's opponents are rolled one by one: this covers all but an unusual bout.</summary>
    private static readonly (GladiatorBodyType Body, int Count)[] Fighters =
        [(GladiatorBodyType.Low, 5), (GladiatorBodyType.Medium, 6), (GladiatorBodyType.High, 5)];

    /// <summary>A crew for each of two fighters carried off at once.</summary>
    private const int Crews = 2;

    /// <summary>The templates' names in the folder "People", with how many of each to make ahead.</summary>
    public static IReadOnlyList<(string Name, int Count)> People { get; } =
        [.. Fighters.Select(fighter => (BaseGladiatorInfo.ModelName(fighter.Body), fighter.Count)), (RescueCtrl.ModelName, Crews)];
}
