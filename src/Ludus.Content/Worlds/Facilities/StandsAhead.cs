using Ludus.Content.People;

namespace Ludus.Content.Worlds;

/// <summary>Makes the meshes of an arena's onlookers, on the thread that asks, before a frame needs one.</summary>
/// <remarks>
/// The stands show their people only while a bout is on, so the first frame that shows the arena would make four crowds of
/// nearly half a megabyte each and ten robed figures in the middle of drawing: one stall of some 2.9 MB. Only the world that is
/// shown is made: the crowds of the others keep about 2 MB more for a world that may never be visited.
/// </remarks>
public static class StandsAhead
{
    /// <summary>The crowds of the look's stands and every robe of the animated figures among them.</summary>
    internal static IEnumerable<Lazy<Mesh>> Meshes(Look look) => [.. Crowd.Meshes(look), .. Spectators.Skins];

    public static void Make(int world)
    {
        // One room for the whole run: the drafts of one crowd serve the next, and go with the room.
        using var room = BakingRoom.Open();
        foreach (var mesh in Meshes(Look.All[world % Look.All.Count])) _ = mesh.Value;
    }
}
