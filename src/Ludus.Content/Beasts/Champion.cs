/*
 * Builds a beast from a person's body, adding a weapon in its grip and ropes round its chest.
 * Embody does this for both the fight and the icon, and the icon then hides the weapon. The
 * controller is shared by all champions, while each bakes its own weapon mesh once.
 */
using Ludus.Content.People;
using Ludus.Game.Arena;

namespace Ludus.Content.Beasts;

/// <summary>A giant with a weapon, on the skeleton that all people share.</summary>
/// <param name="weapon">Its shaft lies along +y and its edge faces +z.</param>
internal sealed class Champion(Person person, Func<Shape> weapon) : Beast
{
    private static readonly AnimatorController Controller = ChampionClips.All.CreateController();
    private static readonly float[] CordLevels = [1, 1.13f, 1.26f];

    private readonly Lazy<Mesh> weaponMesh = new(() => weapon().Bake());

    protected override float SpotDistance => 2.5f;

    /// <summary>
    /// The order fixes the names of the range nodes in Beast.Build: the sweep is Range0, the smash
    /// Range1.
    /// </summary>
    protected override bool[] AreAllRound => [ChampionClips.Sweep.IsAllRound, ChampionClips.Smash.IsAllRound];

    public override Sprite Icon(string name) => new ModelSprite(name, () =>
    {
        var figure = new Node("Icon").Turned(200);
        Embody(figure).WeaponGO!.Active = false;
        // Advancing by zero applies the animator's starting pose without passing any time. Embody
        // must run first, since it supplies the animator.
        figure.Require<Animator>().Advance(0);
        return figure;
    })
    { View = new(new Vector2(-0.85f, 0.85f) * person.Build.Scale, new Vector2(0.85f, 2.55f) * person.Build.Scale) };

    protected override BossGetObjProxy Embody(Node figure)
    {
        var skeleton = person.Embody(figure, Controller);
        return new BossGetObjProxy
        {
            WeaponGO = person.Grip(skeleton, "Weapon").With(new MeshVisual(weaponMesh)),
            cordList = [.. CordLevels.Select(y => skeleton.Attach(Bone.Chest, Cord(yaw => person.Build.Point(yaw, y, 0.07f), 0.034f)))],
        };
    }
}
