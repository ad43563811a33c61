namespace Ludus.Game.Pvp;

/// <summary>The plain attack: a blow or an arrow, with two animations in turn.</summary>
public sealed class NormalSkill(RefSkill row) : BaseSkill(row)
{
    // Seconds into the attack.
    private const float BlowTime = 0.35f;
    private const float ShotTime = 1;
    private const float EndTime = 1.1f;

    private int normalSkillIndex;

    public override void UseNormalSkill(IBattleItem unit, Equip? weapon)
    {
        base.UseNormalSkill(unit, weapon);
        SkillEffect_Anim.PlayNormalSkillAnim(unit, normalSkillIndex);
        normalSkillIndex = 1 - normalSkillIndex;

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

        SkillFx.Sound(SkillFx.BowShot);
        var from = SkillFx.Chest(archer) + archer.Transform.Forward;
        var to = SkillFx.Chest(target) + SkillFx.Heading(target, archer);
        SkillFx.Fly("OtherItem", $"arrow_{bow.Level}", from, to, () =>
        {
            SkillEffect_Damage.SetDamage(archer, target, archer.ATK, isSkill: false);
            SkillFx.Sound(SkillFx.ArrowHit);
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

    private static string? SoundOf(Equip? weapon) => weapon?.GetEquipInfoType() switch
    {
        null => $"战斗武器/拳击0{ToolMgr.Instance.RangeWithMax(1, 3)}",
        EquipInfoType.Sword => $"战斗武器/挥刀剑0{ToolMgr.Instance.RangeWithMax(2, 3)}",
        EquipInfoType.Axe => $"战斗武器/斧头0{ToolMgr.Instance.RangeWithMax(1, 2)}",
        EquipInfoType.Hammer => $"战斗武器/锤子0{ToolMgr.Instance.RangeWithMax(1, 2)}",
        EquipInfoType.Spear => "战斗武器/长矛01",
        _ => null,
    };
}
