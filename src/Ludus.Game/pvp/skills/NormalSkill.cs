/*
 * Runs one plain attack as timed steps on the base class's list. The animation starts at once, the
 * blow falls at 0.35 s or the arrow leaves at 1 s, and the attack is over at 1.1 s. Shoot and
 * Strike look up the opponent only when their step runs, so a change of target during the wind-up
 * counts. The cooldown is not touched.
 */
namespace Ludus.Game.Pvp;

/// <summary>The plain attack: a blow or an arrow, with two animations in turn.</summary>
public sealed class NormalSkill(RefSkill row) : BaseSkill(row)
{
    // Seconds into the attack.
    private const float BlowTime = 0.35f;
    private const float ShotTime = 1;
    /// <summary>
    /// Has to stay later than ShotTime, because SkillOver cancels the steps still waiting and would
    /// drop the shot.
    /// </summary>
    private const float EndTime = 1.1f;

    /// <summary>
    /// Belongs to this object, so units take turns independently only if each has its own
    /// NormalSkill.
    /// </summary>
    private int normalSkillIndex;

    public override void UseNormalSkill(IBattleItem unit, Equip? weapon)
    {
        base.UseNormalSkill(unit, weapon);
        SkillEffect_Anim.PlayNormalSkillAnim(unit, normalSkillIndex);
        // Flips between 0 and 1.
        normalSkillIndex = 1 - normalSkillIndex;

        // With no weapon the comparison is false, so bare hands go to Strike.
        if (weapon?.GetWeaponType() == WeaponType.Long)
        {
            At(ShotTime, () => Shoot(unit, weapon));
        }
        else
        {
            At(BlowTime, () => Strike(unit, weapon));
        }

        EndAt(EndTime, unit);
    }

    private static void Shoot(IBattleItem archer, Equip bow)
    {
        if (archer.IsDead || archer.GetOpponent() is not { } target)
        {
            return;
        }

        SkillFx.Sound(SoundNames.BowShot);
        var from = SkillFx.Chest(archer) + archer.Transform.Forward;
        // Heading points back at the archer, so the arrow stops one unit short: a target at x = 5
        // shot from x = 0 is met at x = 4.
        var to = SkillFx.Chest(target) + SkillFx.Heading(target, archer);
        SkillFx.Fly("OtherItem", $"arrow_{bow.Level}", from, to, () =>
        {
            // ATK is read on arrival, not when the arrow leaves.
            SkillEffect_Damage.SetDamage(archer, target, archer.ATK, isSkill: false);
            SkillFx.Sound(SoundNames.ArrowHit);
        });
    }

    private static void Strike(IBattleItem attacker, Equip? weapon)
    {
        if (attacker.IsDead || attacker.GetOpponent() is not { IsDead: false } target)
        {
            return;
        }

        SkillEffect_Damage.SetDamage(attacker, target, attacker.ATK, isSkill: false);
        if (SoundOf(weapon) is { } sound)
        {
            SkillFx.Sound(sound);
        }
    }

    /// <summary>
    /// Bare hands give null and get a punch; a weapon type without an arm here stays silent.
    /// </summary>
    private static string? SoundOf(Equip? weapon) => weapon?.GetEquipInfoType() switch
    {
        null => SoundNames.Punches[ToolMgr.Instance.RangeWithMax(1, 3)],
        EquipInfoType.Sword => SoundNames.BladeSwings[ToolMgr.Instance.RangeWithMax(2, 3)],
        EquipInfoType.Axe => SoundNames.AxeBlows[ToolMgr.Instance.RangeWithMax(1, 2)],
        EquipInfoType.Hammer => SoundNames.HammerBlows[ToolMgr.Instance.RangeWithMax(1, 2)],
        EquipInfoType.Spear => SoundNames.SpearThrust,
        _ => null,
    };
}
