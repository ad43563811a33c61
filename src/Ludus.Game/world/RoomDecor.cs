namespace Ludus.Game.Worlds;

/// <summary>
/// Shows one of the dressings under a room's or pen's "Decor" node. The choice follows the world's saved seed, so that
/// neighbours differ and a school looks the same after a restart.
/// </summary>
public static class RoomDecor
{
    public const string Root = "Decor";

    /// <summary>The dressing of the slot with this number. The slots in a run of as many as there are dressings all differ.</summary>
    public static int Pick(int seed, int slot, int count)
    {
        if (count <= 1)
            return 0;
        int start = seed % count, stride = seed / count % 2 == 0 ? 1 : count - 1;
        return (start + slot * stride) % count;
    }

    /// <summary>Dresses the place's own "Decor" and those of the pieces within it, such as the tones of a bed's bedding.</summary>
    public static void Dress(Node place, int seed, int slot)
    {
        foreach (Node decor in place.Subtree())
        {
            if (decor.Name != Root)
                continue;
            int chosen = Pick(seed, slot, decor.ChildCount);
            for (int i = 0; i < decor.ChildCount; i++)
                decor[i].Active = i == chosen;
        }
    }
}
