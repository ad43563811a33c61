namespace Ludus.Content.People;

/// <summary>Makes every mesh that dressing a fighter can show, on the thread that asks, before a frame needs one.</summary>
/// <remarks>
/// A fighter's kit, hair and beard hang hidden on his model, and each of their meshes is made the first time it is seen. An arena
/// opponent is rolled, dressed and shown in one step of the bout, so the frame drawn next would make his helmet or pauldrons in the
/// middle of drawing: some 100 KB of garbage each, and a stall. All of them together keep about 1.5 MB.
/// </remarks>
public static class KitAhead
{
    /// <summary>The kit of every row, the bows as worn with their arrows, and the hairstyles and beards.</summary>
    internal static IEnumerable<Lazy<Mesh>> Meshes => [.. Armoury.All.Select(gear => gear.Mesh), .. Bows.Made, .. GladiatorModel.Styles];

    public static void Make()
    {
        // One room for the whole run: the drafts of one piece serve the next, and go with the room.
        using var room = BakingRoom.Open();
        foreach (var mesh in Meshes) _ = mesh.Value;
    }
}
