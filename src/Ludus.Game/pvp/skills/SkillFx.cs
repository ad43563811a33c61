namespace Ludus.Game.Pvp;

/// <summary>The sights and sounds of attacks, and the points on a unit where they appear.</summary>
public static class SkillFx
{
    private const string Subfolder = "/pvp_player";

    /// <summary>The pool folder of the league's effects.</summary>
    public const string Folder = "Particle" + Subfolder;

    public static Vector3 Chest(IBattleItem unit) => unit.Transform.Position + Vector3.UnitY;

    public static Vector3 WeaponPoint(IBattleItem unit) => unit.GetWeaponRoot()?.Position ?? Chest(unit);

    /// <summary>The level direction from one unit to another; zero when they stand on one spot.</summary>
    public static Vector3 Heading(IBattleItem from, IBattleItem to) => (to.Transform.Position - from.Transform.Position).WithY(0).Unit();

    public static void Sound(string name) => SoundMgr.Instance.PlaySound(name);

    public static Node Play(string effect, Vector3 at, float seconds, Vector3 facing = default) =>
        PlayFxProxy.Instance.PlayFx(effect, at, new Vector3(0, Rotations.YawOf(facing), 0), seconds, Subfolder);

    /// <summary>Plays an effect at a unit's feet, moving with it.</summary>
    public static void PlayOn(IBattleItem unit, string effect, float seconds) => Play(effect, unit.Transform.Position, seconds).MoveUnder(unit.Transform);

    /// <summary>Plays an effect for a second at a unit's weapon, facing as the unit does and moving with the weapon.</summary>
    public static void PlayOnWeapon(IBattleItem unit, string effect, Vector3? at = null) =>
        Play(effect, at ?? WeaponPoint(unit), 1, unit.Transform.Forward).MoveUnder(unit.GetWeaponRoot() ?? unit.Transform);

    public static void Fly(string folder, string projectile, Vector3 from, Vector3 to, Action onArrival)
    {
        var node = ObjectPool.Instance.Get(folder, projectile, false);
        node.Position = from;
        node.LookAt(to);
        node.GetOrAdd<ArrowProxy>().SetTarget(to, onArrival);
    }
}
