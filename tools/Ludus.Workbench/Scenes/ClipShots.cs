/*
 * Describes the pictures of the people's and riders' clips, each from a function that builds a
 * figure and a list of takes: a state, its length and perhaps one parameter. Strips gives each
 * take a row and calls Start twice for it, first to rehearse how far the poses reach and then for
 * the frames that are kept. Start builds a new figure each time, so no take inherits the pose of
 * the one before. Wince and Poses do without takes: one is a close-up of a single clip, the other
 * a set of still poses.
 */
using Ludus.Content.People;
using Ludus.Game.Gladiators;
using static Ludus.Workbench.PeopleShots;

namespace Ludus.Workbench;

/// <summary>A strip of frames for every clip of the people and horses.</summary>
internal sealed class ClipShots : IShotList
{
    /// <summary>
    /// Sets the columns of the strips and of the wince. The sheet of poses has a number of its own
    /// and does not follow a change here.
    /// </summary>
    private const int Frames = 8;

    /// <summary>
    /// The skills are numbered through both lists: skills-1 adds 1 to the position and covers 1 to
    /// 5, skills-2 adds 6 and covers 6 to 10. The take of 3.4 s, at position 3 in the second list,
    /// is therefore skill 9. Moving a length within a list gives it to another skill.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Strips("moves", Bare, Row("Move", 8), Row("Move", 0.72f, "Speed", 0.43f), Row("Move", 0.52f, "Speed", 1),
            Row("Attack", 3), Row("GetHit", 1), Row("Vicotry_1", 3.7f)),
        Strips("life", Bare, Row("WashDish", 3), Row("Toilet", 5), Row("Shower", 2.4f), Row("Bath", 5), Row("Laying", 3.6f)),
        Strips("meal", () => WithBowl(isCarried: true), Row("Move", 0.52f, "Speed", 1)),
        Strips("table", () => WithBowl(isCarried: false), Row("Eat", 2.2f)),
        Strips("hurt", Swordsman, Row("Death", 1.2f), Row("Laying Moaning", 2.6f), Row("Injured", 2.8f),
            Row("pvp_dizzy", 1.5f, "Dizzy", 1), Row("pull", 1.1f), Row("Move", 0.52f, "Speed", 1)),
        Strips("blade", Swordsman, Row("Move", 2.7f, "IdleIndex", 1), Row("NormalSkill", 0.8f),
            Row("NormalSkill", 0.8f, "NormalSkillIndex", 1), Row("Attack", 3), Row("Vicotry_1", 3.7f)),
        Strips("spear", () => Outfit.Dressed(Cast.Ordinary[2], EquipSet.World0, 4), Row("Move", 0.52f, "Speed", 1), Row("Attack", 2)),
        Strips("bow", () => Outfit.Dressed(Cast.Ordinary[0], EquipSet.Bow, 3), Row("Move", 0.52f, "Speed", 1), Row("Attack", 1), Row("NormalSkill", 1.25f)),
        Strips("skills-1", Swordsman, [.. new[] { 1.6f, 1.3f, 1.4f, 2.4f, 3 }.Select((seconds, index) => Row("Skill", seconds, "SkillIndex", index + 1))]),
        Strips("skills-2", Swordsman, [.. new[] { 1.6f, 2, 1.6f, 3.4f, 4 }.Select((seconds, index) => Row("Skill", seconds, "SkillIndex", index + 6))]),
        Strips("show", () => OnShow(Swordsman(), "GladiatorShow"),
            [.. Enumerable.Range(0, 3).Select(type => Row("infantry_idle", 7, "NormalIdleIndex", type)), Row("SwordShow", 2.4f), Row("infantry_run", 0.52f),
            Row("Vicotry_1", 3.7f)]),
        Strips("show-bow", () => OnShow(Outfit.Dressed(Cast.Ordinary[0], EquipSet.Bow, 3), "GladiatorShow_Bow"), Row("SwordShow", 2.4f)),
        Strips("show-armoured", () => OnShow(Outfit.Dressed(Cast.Ordinary[1], EquipSet.World2, 5), "GladiatorShow"), Row("Vicotry_1", 3.7f)),
        Strips("rider", Rider, Row("Move", 0.5f, "Speed", 1), Row("Move", 0.8f, "Speed", 0.35f), Row("Attack", 2), Row("Death", 1.4f), Row("Injured", 2.8f)),
        Strips("mounted-archer", () => Rider(EquipSet.Bow), Row("Attack", 1, "WeaponType", 1)),

        // The rider from before the horse and from above, where a blade or a leg that passes through the horse shows.
        Strips("rider-front", new Angle(12, 180), Rider, Row("Attack", 2), Row("Injured", 2.8f)),
        Strips("rider-above", new Angle(70, 200), Rider, Row("Attack", 2), Row("Injured", 2.8f)),

        // A rider thrown from his horse, from behind and above, where a body that passes through the horse shows.
        Strips("rider-thrown", new Angle(50, 10), Rider, Row("Death", 1.2f)),

        // The shot as the fields' cameras see it: from above, on the string hand's side.
        Strips("archers-above", new Angle(40, 120), () => Outfit.Dressed(Cast.Ordinary[0], EquipSet.Bow, 3), Row("Attack", 1)),
        Strips("mounted-archer-above", new Angle(40, 120), () => Rider(EquipSet.Bow), Row("Attack", 1, "WeaponType", 1)),
        Strips("cleaner", Staff.Cleaner, Row("Move", 0.6f, "Speed", 0.86f), Row("Clean", 0.9f, "Clean", 1)),
        Strips("doctor", Staff.Doctor, Row("DoctorWork", 4.4f, "DoctorWork", 1)),
        Strips("chef", Staff.Chef, Row("Move", 5.4f)),
        Strips("spectator", Spectators.Figure, [.. Enumerable.Range(0, 4).Select(cheer => Row("Default", 1, "Index", cheer))]),
        new("clips/wince", Wince) { Size = (240, 250), Columns = Frames },
        new("clips/poses", Poses) { Size = (240, 330), Columns = 8 },
    ];

    private static Node Bare() => GladiatorModel.Build(Cast.Ordinary[1]);

    private static Node Swordsman() => Outfit.Dressed(Cast.Ordinary[1], EquipSet.World0, 2);

    /// <summary>
    /// A carried bowl sits right at foodPos; one on the table lies 0.25 lower and 0.15 further
    /// forward, where the eater reaches for it.
    /// </summary>
    private static Node WithBowl(bool isCarried)
    {
        var model = Bare();
        model.Child("foodPos").With(FoodBowl.Build().At(isCarried ? Vector3.Zero : new(0, -0.25f, 0.15f)));
        // Layer 1 lies over the base layer. At full weight it adds the carrying pose to the walk,
        // and at zero it leaves Eat to the base layer alone.
        model.Require<Animator>().SetLayerWeight(1, isCarried ? 1 : 0);
        return model;
    }

    /// <summary>
    /// Swaps the controller and hands back the same model, so that it can wrap a build function's
    /// result. This has to happen before Start, which plays only on animators whose controller
    /// knows the state.
    /// </summary>
    private static Node OnShow(Node model, string controller)
    {
        model.Require<Animator>().Controller = Controller(controller);
        return model;
    }

    private static Take Row(string state, float seconds, string parameter = "", float value = 0) => new(state, seconds, parameter, value);

    /// <summary>
    /// The camera for strips that do not name one.
    /// </summary>
    private static Shot Strips(string name, Func<Node> build, params Take[] takes) => Strips(name, new Angle(14, 232), build, takes);

    private static Shot Strips(string name, Angle angle, Func<Node> build, params Take[] takes) => new("clips/" + name, studio =>
    {
        foreach (var take in takes)
        {
            // A rehearsal finds how far the take's poses reach, so that a leap or a fall stays whole in its row.
            var reach = studio.Rehearse(Start(studio, build, take), angle, take.Seconds);
            // Built and started again, because the rehearsal has already had the first figure for
            // the whole take, and the frames must begin at the clip's start.
            Start(studio, build, take);
            studio.Look(new(0, 1.2f, 0.15f), 1.6f, angle, reach);
            studio.Strip(take.Caption, take.Seconds);
        }
    })
    { Size = (240, 250), Columns = Frames };

    /// <summary>
    /// Returns the figure's root, which the rehearsal measures; the second call in Strips has no
    /// use for it.
    /// </summary>
    private static Node Start(Studio studio, Func<Node> build, Take take)
    {
        var model = studio.Show(build());
        // A figure may hold several animators, such as a rider's and his horse's, and not all know
        // each state. Those that do start together; if none does, nothing plays and no error is
        // raised, so a misspelt state shows as a still figure.
        foreach (var animator in model.AllBelow<Animator>(activeOnly: true).Where(animator => animator.Controller.Find(take.State) is not null))
        {
            // The parameters are set before Play, so that the state's first frame already follows
            // them. Attack is true for that one state and is cleared for the others, NormalSkill
            // among them.
            animator.SetBool("Attack", take.State == "Attack");
            animator.SetFloat(take.Parameter, take.Value);
            animator.Play(take.State);
            animator.Node.Add<BowRelay>();
        }
        return model;
    }

    private static void Wince(Studio studio)
    {
        studio.Show(Bare()).Require<Animator>().Play("Injured");
        // Aimed at head height and from the front, as models face +z, with a view of 0.6 where the
        // strips have 1.6, so that the face fills the cell.
        studio.Look(new(0, 1.55f, 0.2f), 0.6f, new Angle(0, 180));
        studio.Strip("Injured", 2.8f);
    }

    private static void Poses(Studio studio)
    {
        // All the special gladiators come bare first and then again in armour, in the same order,
        // so the two halves of the sheet can be compared.
        foreach (var isArmed in new[] { false, true })
        {
            foreach (var look in Cast.Special)
            {
                var model = studio.Show(OnShow(isArmed ? Outfit.Dressed(look, EquipSet.World2, 3) : GladiatorModel.Build(look), "Gladiator_idle"));
                // The state's name is made from the look's, so the controller Gladiator_idle needs
                // a state for each name in Cast.Special.
                model.Require<Animator>().Play("people" + look.Name);
                studio.Look(new(0, 1.3f, 0), 1.55f, new Angle(6, 184));
                studio.Snap(look.Name);
            }
        }
    }

    /// <summary>
    /// Move with Speed at 0.43 is captioned "Move Speed 0.43", and with Speed at 1 "Move Speed 1".
    /// A value of 0 is shown too when a parameter is named, as in "infantry_idle NormalIdleIndex
    /// 0". The invariant format keeps the decimal point the same in any system language.
    /// </summary>
    private sealed record Take(string State, float Seconds, string Parameter, float Value)
    {
        /// <summary>The state, and the parameter's value where one tells the clip apart.</summary>
        public string Caption => Parameter == "" ? State : FormattableString.Invariant($"{State} {Parameter} {Value:0.##}");
    }

    /// <summary>Draws the bow as the game's views do.</summary>
    private sealed class BowRelay : Behaviour, IClipListener
    {
        public void OnClipEvent(string name, float value)
        {
            // Other events are ignored, so figures without a bow are not asked for one. When a
            // shot does come, this node must carry a GetObjectProxy, and an active Animator must
            // hang below its weapon root.
            if (name == FightStyle.ShotEvent) Node.Require<GetObjectProxy>().WeaponRoot.GetBelow<Animator>(activeOnly: true)!.Play("Bow_attack01");
        }
    }
}
