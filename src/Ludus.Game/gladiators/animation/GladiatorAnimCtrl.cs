/*
 * Passes each parameter and state change to the rider's animator first, then to the horse's if
 * there is one. Being mounted also overrides the choice of controller by weapon.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The animator of the player's gladiator, which also drives the horse that it rides.</summary>
public sealed class GladiatorAnimCtrl : BaseGladiatorAnimCtrl
{
    private PeopleAnimCtrl? horseAnim;

    public void SetHorseAnim(PeopleAnimCtrl? horse)
    {
        horseAnim = horse;
        // Reads the record, so SetInfo must come first; a null horse brings back the controller
        // for fighting on foot.
        RefreshAnimtor();
    }

    public override void SetInfo(BaseGladiatorInfo record)
    {
        base.SetInfo(record);
        callback.SetAttack(() => (record.View as GladiatorView)?.battleAction.Attack());
    }

    public override void RefreshAnimtor()
    {
        if (horseAnim is null)
        {
            base.RefreshAnimtor();
            return;
        }

        UseController("GladiatorHorse");
        // Set on the rider's animator directly, so the horse never receives it; bare hands count
        // as Melee.
        anim.SetFloat("WeaponType", (int)(Weapon?.GetWeaponType() ?? WeaponType.Melee));
    }

    public override void SetFloat(string name, float value)
    {
        base.SetFloat(name, value);
        horseAnim?.SetFloat(name, value);
    }

    public override void SetBool(string name, bool value)
    {
        base.SetBool(name, value);
        horseAnim?.SetBool(name, value);
    }

    public override void SetTrigger(string name)
    {
        base.SetTrigger(name);
        horseAnim?.SetTrigger(name);
    }

    public override void SetAnimImm(string name)
    {
        base.SetAnimImm(name);
        // These two states play on the rider alone, and the horse stays in its own.
        if (name is not ("GetHit" or "Vicotry_1"))
            horseAnim?.SetAnimImm(name);
    }
}
