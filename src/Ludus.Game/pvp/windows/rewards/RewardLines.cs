namespace Ludus.Game.Pvp;

/// <summary>The lines of a reward, each an icon and a "Text".</summary>
internal static class RewardLines
{
    /// <summary>A line with nothing to give is hidden.</summary>
    public static void ShowAmount(this Node line, double amount)
    {
        line.Control<Label>("Text").Text = AcNumMgr.ACNum(amount);
        line.Active = amount > 0;
    }

    /// <summary>The gold and fragments shown are the total that every unlocked world gets its part of, so a note says so where there are several.</summary>
    public static void ShowShared(this Label note, bool hasShares = true)
    {
        int worlds = WorldMgr.Instance.GetAllWorldInfo().Count(static world => world.IsUnlock);
        note.Node.Active = hasShares && worlds > 1;
        Util.SetText(note, WorldPayout.SharedText, worlds);
    }
}
