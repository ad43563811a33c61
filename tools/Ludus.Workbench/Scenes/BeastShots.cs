/*
 * Lists the pictures of the beasts: whole figures, icons, strips of clips, bites at a gladiator,
 * beasts in a pen or fallen, and the hunting fields. Each shot carries a callback that does the
 * drawing once it is given a Studio. The clips go through Play, which shows one beast and starts a
 * state; Bite and Fallen call it too and then set a camera of their own. Shots that place scenery
 * for one cell after another destroy what belongs to the last cell before they build the next.
 */
using Ludus.Content.Beasts;

namespace Ludus.Workbench;

/// <summary>The beasts, their clips and their fields.</summary>
internal sealed class BeastShots : IShotList
{
    /// <summary>One beast for each way of being built.</summary>
    private static readonly string[] Builds = ["Boss_w1_04", "Boss_w1_01", "Boss_w2_04", "Boss_w2_03", "B10", "B09", "Boss_w3_04", "Boss_w3_03", "Boss_w1_05"];

    /// <summary>
    /// Index goes to the animator as AttackIndex, which is all that tells light from heavy, as both
    /// play the state Attack. Seconds is how much of the state the strip covers.
    /// </summary>
    private static readonly (string Name, string State, int Index, float Seconds)[] Clips =
    [
        ("light", "Attack", 0, 1.16f), ("heavy", "Attack", 1, 1.6f), ("lurk", "AwakeIdle", 0, 2.4f), ("wake", "Awake", 0, 1.4f), ("fall", "FallDown", 0, 1.6f),
        ("struggle", "Struggle", 0, 2),
        ("roar", "Roar", 0, 2), ("idle", "Idle", 0, 4), ("idle1", "Idle1", 0, 6), ("idle2", "Idle2", 0, 2.6f),
    ];

    public IEnumerable<Shot> Shots()
    {
        // Pairs each name with a function, so that no beast is built until a sheet calls for it,
        // and the two sheets below can share the sequence.
        var all = BeastsPack.All.Select(entry => (entry.Name, (Func<Node>)(() => entry.Beast.Value.Build())));
        yield return Shot.Sheet("beasts/front", all, new Angle(16, 215)) with { Size = (400, 340), Columns = 5 };
        yield return Shot.Sheet("beasts/above", all, new Angle(43, 245)) with { Size = (400, 340), Columns = 5 };
        yield return new Shot("beasts/icons", studio => PeopleShots.Icons(studio, "/UI/Boss/")) { Size = (160, 160), Columns = 10 };
        foreach (var (name, state, index, seconds) in Clips)
        {
            yield return Shot.Strips("beasts/clips/" + name, seconds,
                Builds.Select(beast => (beast, (Action<Studio>)(studio => Play(studio, beast, state, index)))))
                with
            { Size = (230, 200) };
        }

        // The long necks, frame by frame, where a pose that jumps shows.
        string[] necks = ["Boss_w3_04", "B09", "B10"];
        // These run longer than the same clips above, 1.6 s against 1.16 for the light attack and
        // 2.4 against 2 for the roar, so the strip also shows what follows.
        foreach (var (name, state, seconds) in new[] { ("light", "Attack", 1.6f), ("roar", "Roar", 2.4f) })
        {
            yield return Shot.Strips("beasts/clips/necks-" + name, seconds,
                necks.Select(beast => (beast, (Action<Studio>)(studio => Play(studio, beast, state, 0)))))
                with
            { Size = (200, 200), Columns = 16 };
        }

        // Every beast's light attack, roar and fall a twentieth of a second apart, where a pose that jumps between two frames shows.
        foreach (var (name, state, seconds) in new[] { ("light", "Attack", 1.4f), ("roar", "Roar", 2.2f), ("fall", "FallDown", 1.6f) })
        {
            // One column for each twentieth of a second: 1.4 s gives 28, 2.2 s gives 44 and 1.6 s
            // gives 32. Rounding comes first because the cast alone would cut a quotient just
            // under 28 down to 27.
            yield return Shot.Strips("beasts/frames/" + name, seconds, BeastsPack.All.Select(entry => (entry.Name,
                (Action<Studio>)(studio => Play(studio, entry.Name, state, 0))))) with
            { Size = (120, 110), Columns = (int)MathF.Round(seconds / 0.05f) };
        }

        // The same from the side, with a gladiator at the nearest spot in front, whose head a bite should meet.
        string[] biters = ["Boss_w3_04", "B09", "B10", "B08"];
        foreach (var (name, index, seconds) in new[] { ("light", 0, 1.6f), ("heavy", 1, 1.8f) })
        {
            // The side view adds nothing to the name, so the two loops yield four shots:
            // bites-light, bites-light-above, bites-heavy and bites-heavy-above.
            foreach (var (view, angle) in new[] { ("", new Angle(6, 270)), ("-above", new Angle(43, 225)) })
            {
                yield return Shot.Strips($"beasts/clips/bites-{name}{view}", seconds,
                    biters.Select(beast => (beast, (Action<Studio>)(studio => Bite(studio, beast, index, angle))))) with
                { Size = (220, 220), Columns = 16 };
            }
        }

        // Every beast asleep in a pen, as its nap lays it down, where a neck stretched out through the fence shows.
        yield return new Shot("beasts/pens", studio =>
        {
            // One pen serves all the beasts, so it is placed once, outside the loop.
            Node pen = studio.Place(Ludus.Content.Worlds.Cages.ForBeasts(Ludus.Content.Worlds.Look.All[0]))[1];
            foreach (var (name, _) in BeastsPack.All)
            {
                Node beast = Stage.Current.Catalog.Require<Template>("Objects/Boss/" + name).Create(null);
                pen.Child("BossPoint").With(beast);
                // The beast already hangs from the pen's BossPoint when it is fitted, and is
                // fitted before its nap starts.
                Ludus.Game.Arena.BossCageView.FitInPen(pen, beast);
                beast.GetBelow<Animator>()!.Play("Idle1");
                studio.Look(pen.Position + Vector3.UnitY, 4.2f, Angle.World);
                studio.Pass(4.5f);
                studio.Snap(name);
                // The pen stays, so a beast left here would show in the next one's cell.
                beast.Destroy();
            }
        })
        { Size = (300, 300), Columns = 9 };
        yield return Fallen("beasts/fallen", 200);

        // The hunt's camera sees a beast that fell on its side from either side, its back as often as its belly.
        yield return Fallen("beasts/fallen-back", 20);
        yield return Fields("beasts/fields", Vector3.Zero, daylight: 1) with { Size = (640, 900) };
        yield return Fields("beasts/fields-night", Vector3.Zero, daylight: 0) with { Size = (450, 640) };
        yield return Fields("beasts/trails", HuntingGround.Towards(HuntingGround.TrailYaw, 15), daylight: 1) with { Size = (600, 640) };
        yield return new Shot("beasts/flowing", studio =>
        {
            foreach (var (index, beyond, size) in new[] { (2, 14f, 7f), (5, 11f, 9f), (4, -11f, 7f) })
            {
                var field = studio.Place(HuntingGround.Build(BeastsPack.Fields[index].Landscape.Value));
                studio.Look(HuntingGround.Seen(index == 4 ? -8 : 0, beyond), size, Angle.World);
                for (int moment = 0; moment < 4; moment++)
                {
                    // Time passes before each picture, so the first is taken 0.3 s after the field
                    // is placed. The captions count from that picture: 0.0, 0.3, 0.6 and 0.9 s.
                    studio.Pass(0.3f);
                    studio.Snap($"{BeastsPack.Fields[index].Name} {moment * 0.3f:0.0} s");
                }

                field.Destroy();
            }
        })
        { Size = (400, 400), Columns = 4 };
    }

    private static Shot Fallen(string name, float yaw) => new(name, studio =>
    {
        foreach (var (beast, _) in BeastsPack.All)
        {
            Play(studio, beast, "FallDown", 0);
            studio.Look(Vector3.UnitY, 3.2f, new Angle(43, yaw));
            // The strips of FallDown cover 1.6 s, so this leaves 0.6 s more for the body to come
            // to rest before the picture.
            studio.Pass(2.2f);
            studio.Snap(beast);
        }
    })
    { Size = (320, 270), Columns = 5 };

    private static Shot Fields(string title, Vector3 target, float daylight) => new(title, studio =>
    {
        // Field and beast are paired by position, so BeastsPack.All needs at least as many entries
        // as Fields, and a change in the order of either changes who stands where.
        foreach (var (index, (name, landscape)) in BeastsPack.Fields.Index())
        {
            var field = studio.Place(HuntingGround.Build(landscape.Value));
            field.Child("BossPoint").With(BeastsPack.All[index].Beast.Value.Build());
            studio.Look(target, 15, Angle.World);
            studio.Dim(daylight);
            studio.Pass(3);
            studio.Snap(name);
            field.Destroy();
        }
    })
    { Columns = 3 };

    private static void Bite(Studio studio, string beast, int index, Angle angle)
    {
        var model = Play(studio, beast, "Attack", index);
        // Models face +z, so the greatest z is the spot furthest forward: of 1, 2.5 and -1 it
        // takes 2.5. AttackPointRoot must have at least one child, as MaxBy gives null for none.
        var spot = model[0].Child("AttackPointRoot").Children.MaxBy(spot => spot.Position.Z)!.Position;
        // The half turn makes the gladiator face the beast, since both are built facing the same
        // way.
        model.With(Ludus.Content.People.Outfit.Dressed(Ludus.Content.People.Cast.Ordinary[1], EquipSet.World0, 2)
            .At(spot).Turned(0, 180, 0));
        // Replaces the camera that Play has just set, which is the same for every beast and state.
        studio.Look(new Vector3(0, 2.2f, 1.2f), 3.2f, angle);
    }

    /// <summary>
    /// Puts a beast on show, built from the catalog's template as the game knows it, and starts one
    /// of its states. The camera set here is a default that callers may replace afterwards.
    /// </summary>
    private static Node Play(Studio studio, string beast, string state, int index)
    {
        var model = studio.Show(Stage.Current.Catalog.Require<Template>("Objects/Boss/" + beast).Create(null));
        studio.Look(new Vector3(0, 2.4f, 0.8f), 3.9f, new Angle(16, 240));
        // Called for every state, so the cords are put away as well as brought out.
        model.Require<Ludus.Game.Arena.BossGetObjProxy>().ShowCords(state == "Struggle");
        var animator = model.GetBelow<Animator>()!;
        // Set before Play, so that the state starts with the right attack. Callers pass 0 for
        // states other than Attack.
        animator.SetFloat("AttackIndex", index);
        animator.Play(state);
        return model;
    }
}
