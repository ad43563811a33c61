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
}
