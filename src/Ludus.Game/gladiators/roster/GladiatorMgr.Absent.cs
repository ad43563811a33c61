/*
 * Keeps four lists: the injured, the escaped, and those of each kind who have returned. The add
 * and remove methods go through Enlist and Delist, which send a message only when a list really
 * changes. Both injury lists refresh one button and both escape lists the other. RelinkReturned
 * swaps old records for current ones and sends nothing.
 */
namespace Ludus.Game.Gladiators;

// Who is injured or escaped, and who is back without the player having seen it: what the alert buttons show.
public sealed partial class GladiatorMgr
{
    public List<GladiatorInfo> hurtGladiatorInfoList { get; } = [];

    /// <summary>
    /// Its length also counts against the free cages when the next escape is rolled, so a stale
    /// entry would hold escapes back.
    /// </summary>
    public List<GladiatorInfo> escapeGlaidatorInfoList { get; } = [];

    public List<GladiatorInfo> hurtReturnGladiatorInfoList { get; } = [];

    public List<GladiatorInfo> escapeReturnGladiatorInfoList { get; } = [];

    public void AddHurtGldiator(GladiatorInfo info) => Enlist(hurtGladiatorInfoList, info, Messages.RefreshShowInjureBtn);

    public void RemoveHurtGladiator(GladiatorInfo info) => Delist(hurtGladiatorInfoList, info, Messages.RefreshShowInjureBtn);

    public void AddHurtReturnGladiator(GladiatorInfo info) => Enlist(hurtReturnGladiatorInfoList, info, Messages.RefreshShowInjureBtn);

    public void RemoveHurtReturnGladiator(GladiatorInfo info) => Delist(hurtReturnGladiatorInfoList, info, Messages.RefreshShowInjureBtn);

    public void AddEscapeGladiator(GladiatorInfo info) => Enlist(escapeGlaidatorInfoList, info, Messages.RefreshShowEscapeBtn);

    public void RemoveEscapeGladiator(GladiatorInfo info) => Delist(escapeGlaidatorInfoList, info, Messages.RefreshShowEscapeBtn);

    public void AddEscapeReturnGladiator(GladiatorInfo info) => Enlist(escapeReturnGladiatorInfoList, info, Messages.RefreshShowEscapeBtn);

    public void RemoveEscapeReturnGladiator(GladiatorInfo info) => Delist(escapeReturnGladiatorInfoList, info, Messages.RefreshShowEscapeBtn);

    private static void Enlist(List<GladiatorInfo> list, GladiatorInfo info, Message message)
    {
        // Adding someone twice neither lengthens the list nor sends a message.
        if (list.Contains(info))
            return;
        list.Add(info);
        message.Send();
    }

    private static void Delist(List<GladiatorInfo> list, GladiatorInfo info, Message message)
    {
        if (list.Remove(info))
            message.Send();
    }

    /// <summary>The news of a return outlives a change of worlds, which makes every record anew.</summary>
    private void RelinkReturned()
    {
        foreach (var list in new[] { hurtReturnGladiatorInfoList, escapeReturnGladiatorInfoList })
        {
            // Matches by game ID and keeps the order; OfType drops those who are no longer
            // members. The array is needed because the query is lazy and would otherwise read the
            // list after it was cleared.
            var current = list.Select(old => FindMember(old.GameID)).OfType<GladiatorInfo>().ToArray();
            list.Clear();
            list.AddRange(current);
        }
    }
}
