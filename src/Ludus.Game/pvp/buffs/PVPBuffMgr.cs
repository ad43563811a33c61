/*
 * Picks the class by kind; the caller sets values and DurTime, which starts at -1 and would end
 * the buff on its first update.
 */
namespace Ludus.Game.Pvp;

/// <summary>Makes buffs from the rows of their table.</summary>
public static class PVPBuffMgr
{
    public static PVPBuffItem CreateBuff(PVPBuffType kind)
    {
        var row = RefPVPBuff.Require(kind);
        return kind switch
        {
            PVPBuffType.Bleeding => new Buff_Bleeding(row),
            PVPBuffType.Shield => new Buff_Shield(row),
            _ => new PVPBuffItem(row),
        };
    }
}
