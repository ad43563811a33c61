/*
 * Swaps a fighter's animator controller to suit its weapon and routes clip events to its current
 * view. SetAnim must run before SetInfo, which needs the callback and then picks the first
 * controller; RefreshAnimtor and ShowWeaponAndShield pick again later.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The animator of any fighter: relays its clip events and picks its controller by the weapon shown.</summary>
public class BaseGladiatorAnimCtrl : PeopleAnimCtrl
{
    private const string UnarmedController = "Infantry";
    private const int SpearLevel = 4;

    private BaseGladiatorInfo info = null!;

    protected AnimCallback callback { get; private set; } = null!;

    protected Equip? Weapon => info.GladiatorData.GetWorn(EquipType.Weapon);

    public override void SetAnim(Animator animator)
    {
        base.SetAnim(animator);
        callback = animator.Node.GetOrAdd<AnimCallback>();
    }

    public virtual void SetInfo(BaseGladiatorInfo record)
    {
        info = record;
        // The view is looked up at each event, so a shot without a view does nothing.
        callback.SetBowShoot(() => record.View?.BowShoot());
        RefreshAnimtor();
    }

    public virtual void RefreshAnimtor() =>
        UseController(info.ShowWeaponAndShield ? ControllerFor(Weapon) : UnarmedController);

    public void ShowWeaponAndShield(bool show)
    {
        if (show)
            RefreshAnimtor();
        else
            UseController(UnarmedController);
    }

    protected void UseController(string name) => anim.Controller = AssetMgr.Instance.GetRuntimeAnimatorController("Anim", name)!;

    /// <summary>
    /// The order of the arms matters: a Long weapon gives "Bow" even at level 0, and level 4 gives
    /// "Spear" only in set World0, otherwise "OtherWeapon".
    /// </summary>
    private static string ControllerFor(Equip? weapon) => weapon switch
    {
        null => UnarmedController,
        _ when weapon.GetWeaponType() == WeaponType.Long => "Bow",
        { Level: 0 } => UnarmedController,
        { Level: SpearLevel, EquipSet: EquipSet.World0 } => "Spear",
        _ => "OtherWeapon",
    };
}
