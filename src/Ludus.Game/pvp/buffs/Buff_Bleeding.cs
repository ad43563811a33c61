/*
 * Runs the common countdown and hands its Bleeding value to buffTrigger, which BattleItem_Buff
 * sets when the buff is added.
 */
namespace Ludus.Game.Pvp;

/// <summary>A wound that does its damage once a second.</summary>
public sealed class Buff_Bleeding(RefPVPBuff row) : PVPBuffItem(row)
{
    private const float bleedInterval = 1;

    private float bleedTimer;

    public Action<float>? buffTrigger { get; set; }

    public override void m_Update()
    {
        // This may end the buff, yet the interval check still runs that frame.
        base.m_Update();
        if (Interval.Elapsed(ref bleedTimer, bleedInterval))
        {
            buffTrigger?.Invoke(GetEffectValue(PVPBuffValueType.Bleeding));
        }
    }
}
