/*
 * Stateless helpers through which the skills act on units: animation, buffs, damage, healing and
 * movement. Each call goes straight to the unit's animator, buff holder, transform or own methods.
 * The ways of giving a buff all end in the first SetBuff, so a buff gets its value and duration
 * before the unit receives it.
 */
namespace Ludus.Game.Pvp;

/// <summary>Plays a unit's attack animations.</summary>
public static class SkillEffect_Anim
{
    public static void PlaySkillAnim(IBattleItem unit, float animIndex)
    {
        unit.Animator.SetFloat("SkillIndex", animIndex);
        unit.Animator.Play("Skill", 0);
    }

    public static void PlayNormalSkillAnim(IBattleItem unit, int normalSkillIndex)
    {
        unit.Animator.SetFloat("NormalSkillIndex", normalSkillIndex);
        // Clears the index that an earlier PlaySkillAnim left on the animator.
        unit.Animator.SetFloat("SkillIndex", 0);
        unit.Animator.Play("NormalSkill", 0);
    }
}

/// <summary>Puts buffs on units.</summary>
public static class SkillEffect_Buff
{
    public static void SetBuff(IBattleItem unit, PVPBuffItem buff, float durTime)
    {
        // Overwrites whatever duration the buff came with.
        buff.DurTime = durTime;
        unit.GetBuff().AddBuff(buff);
    }

    public static void SetBuff(IBattleItem unit, PVPBuffType kind, float durTime) => SetBuff(unit, PVPBuffMgr.CreateBuff(kind), durTime);

    public static void SetBuff(IBattleItem unit, PVPBuffType kind, float durTime, PVPBuffValueType valueType, float value)
    {
        var buff = PVPBuffMgr.CreateBuff(kind);
        buff.SetBuffValue(valueType, value);
        SetBuff(unit, buff, durTime);
    }

    public static void SetShield(IBattleItem unit, string effect, float points, float durTime)
    {
        // The cast throws unless CreateBuff gives a Buff_Shield for this kind.
        var shield = (Buff_Shield)PVPBuffMgr.CreateBuff(PVPBuffType.Shield);
        shield.ShiledFxName = effect;
        shield.SetBuffValue(PVPBuffValueType.Shield, points);
        SetBuff(unit, shield, durTime);
    }
}

/// <summary>Deals a hit. The attacker is credited with all of it, whatever gets through.</summary>
public static class SkillEffect_Damage
{
    public static void SetDamage(IBattleItem attacker, IBattleItem target, float damage, bool isSkill)
    {
        // The credit is booked before the target reacts, so a hit of 50 counts as 50 even if a
        // shield takes 30.
        attacker.SetDamage(damage);
        target.BeAttacked(damage, isSkill);
    }
}

/// <summary>Heals a unit. The healer is credited with all of it, needed or not.</summary>
public static class SkillEffect_Heal
{
    public static void SetHealing(IBattleItem healer, IBattleItem target, float heal)
    {
        healer.SetHealing(heal);
        target.GetHealing(heal);
    }
}

/// <summary>Dashes, leaps, pushes and pulls, which stay inside the field and which no interruption stops.</summary>
public static class SkillEffect_Move
{
    private const float FieldHalfLength = 8;
    private const float FieldHalfWidth = 4;

    public static void MoveToPos(IBattleItem unit, Vector3 pos, float durTime, bool needRotate, Ease ease = Ease.Default, Action? callback = null)
    {
        // Only the local copy of the position changes, and the height is left alone. A push to x =
        // 9.5 ends at 8, so a move can be shorter than asked while still taking the full durTime.
        pos.X = Math.Clamp(pos.X, -FieldHalfLength, FieldHalfLength);
        pos.Z = Math.Clamp(pos.Z, -FieldHalfWidth, FieldHalfWidth);
        if (needRotate)
        {
            // The turn takes half the move: in a leap of 1 s the unit faces its goal after 0.5 s.
            unit.Transform.TweenLookAt(pos, durTime / 2, yawOnly: true);
        }

        // The tween is not on any skill's step list, so SkillOver does not cancel the callback.
        unit.Transform.TweenPosition(pos, durTime).Eased(ease).Then(callback);
    }
}
