using Ludus.Content.People;
using Ludus.Game.Gladiators;
using static Ludus.Workbench.PeopleShots;

namespace Ludus.Workbench;

/// <summary>The bow's shot close up, through the draw, the hold and the release, from the cameras that see it in play and from round about.</summary>
internal sealed class ArcheryShots : IShotList
{
    /// <summary>Seconds into the league's single shot, which looses at 1: nocked, set, drawing, drawn, held, loosed, followed through, recovering.</summary>
    private static readonly float[] ShotMoments = [0, 0.6f, 0.75f, 0.92f, 0.98f, 1.04f, 1.12f, 1.2f];

    /// <summary>The same moments of the volley, a shot a second that looses at 0.65.</summary>
    private static readonly float[] VolleyMoments = [0, 0.25f, 0.4f, 0.57f, 0.63f, 0.69f, 0.77f, 0.9f];

    /// <summary>Models face +z: the league sees its own side from behind and the other from the front, the fields mostly from behind.</summary>
    private static readonly (string Name, Angle Angle)[] Cameras =
    [
        ("league, own side", new(43, -33)), ("league, far side", new(43, 147)), ("hunt", new(43, 20)), ("arena", new(43, 100)),
        ("front", new(6, 180)), ("bow side", new(6, 270)), ("string side", new(6, 90)), ("above", new(80, 0)),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        Close("bow-close", () => Outfit.Dressed(Cast.Ordinary[0], EquipSet.Bow, 3), "NormalSkill", "", 0, ShotMoments, new(0, 1.35f, 0.2f), 1.05f),
        Close("bow-close-broad", () => Outfit.Dressed(Cast.Ordinary[2], EquipSet.Bow, 4), "NormalSkill", "", 0, ShotMoments, new(0, 1.35f, 0.2f), 1.1f),
        Close("archer-volley-close", () => Outfit.Dressed(Cast.Ordinary[0], EquipSet.Bow, 3), "Attack", "", 0, VolleyMoments, new(0, 1.35f, 0.2f), 1.05f),
        Close("mounted-archer-close", () => Rider(EquipSet.Bow), "Attack", "WeaponType", 1, VolleyMoments, new(0, 2.2f, 0.3f), 1.2f),
    ];

    private static Shot Close(string name, Func<Node> build, string state, string parameter, float value, float[] moments, Vector3 target, float size) =>
        new("clips/" + name, studio => Shoot(studio, build, state, parameter, value, moments, target, size)) { Size = (260, 280), Columns = 8 };

    /// <summary>A row for each camera, with a cell for each moment of the shot.</summary>
    private static void Shoot(Studio studio, Func<Node> build, string state, string parameter, float value, float[] moments, Vector3 target, float size)
    {
        foreach (var (camera, angle) in Cameras)
        {
            var model = studio.Show(build());
            studio.Look(target, size, angle);
            foreach (var animator in model.AllBelow<Animator>(activeOnly: true).Where(animator => animator.Controller.Find(state) is not null))
            {
                animator.SetBool("Attack", state == "Attack");
                animator.SetFloat(parameter, value);
                animator.Play(state);
                animator.Node.Add<BowRelay>();
            }

            var past = 0f;
            foreach (var moment in moments)
            {
                studio.Pass(moment - past);
                past = moment;
                studio.Snap(FormattableString.Invariant($"{(moment == 0 ? camera + " " : "")}{moment:0.00} s"));
            }
        }
    }

    /// <summary>Draws the bow as the game's views do.</summary>
    private sealed class BowRelay : Behaviour, IClipListener
    {
        public void OnClipEvent(string name, float value)
        {
            if (name == FightStyle.ShotEvent) Node.Require<GetObjectProxy>().WeaponRoot.GetBelow<Animator>(activeOnly: true)!.Play("Bow_attack01");
        }
    }
}
