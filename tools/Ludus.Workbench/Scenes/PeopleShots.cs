/*
 * Draws sheets of character and horse models, mostly from pairs of a caption and a function that
 * builds the model. The functions run only when a shot is drawn, so listing the shots builds no
 * models. Lineup, Worn and Shot.Sheet turn such models into cells, while Roster, Icons and
 * Onlookers arrange their own scene. Controller, Groomed and Icons load assets from
 * Stage.Current's catalog when they are called, so a stage must exist by then.
 */
using Ludus.Content.People;
using Ludus.Game.Gladiators;

namespace Ludus.Workbench;

/// <summary>Sheets of the people, their equipment and the horses.</summary>
internal sealed class PeopleShots : IShotList
{
    /// <summary>
    /// The point looked at, 1.15 above the floor. With a half height of 1.3 the view reaches from
    /// about 0.15 below the floor to 2.45 above it, leaving aside the camera's tilt.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.15f, 0);

    private static IEnumerable<(string Caption, Func<Node> Build)> Gladiators =>
        Cast.All.Select(look => (look.Name, (Func<Node>)(() => GladiatorModel.Build(look))));

    private static IEnumerable<(string Caption, Func<Node> Build)> Everybody =>
        [.. Gladiators, ("Soldier", Staff.Soldier), ("Cleaner", Staff.Cleaner), ("Doctor", Staff.Doctor), ("Chef", Staff.Chef)];

    public IEnumerable<Shot> Shots() =>
    [
        Lineup("front", Everybody, Angle.Front, Middle, 1.3f) with { Size = (330, 440) },
        Lineup("back", Everybody, Angle.Back, Middle, 1.3f),
        Lineup("yard", Everybody, Angle.Above, Middle, 1.6f) with { Size = (80, 80), Columns = 16 },
        Lineup("faces", [.. Everybody, .. Enumerable.Range(0, 8).Select(Groomed)], Angle.Front, new(0, 1.75f, 0), 0.62f) with { Size = (320, 320) },
        .. new[] { EquipSet.World0, EquipSet.World1, EquipSet.World2, EquipSet.Pvp, EquipSet.Bow }.Select(Worn),
        Lineup("capes", Cast.All.Where(look => look.IsCaped).SelectMany(look => ((int[])[2, 4, 5])
            .Select(level => (look.Name, (Func<Node>)(() => Outfit.Dressed(look, EquipSet.Bow, level))))), new Angle(14, 65), Middle, 1.4f),
        new("people/roster", Roster) { Size = (375, 667), Columns = 5 },
        new("people/icons", studio => Icons(studio, "/icon_equip/", "/SpGladiator/")) { Size = (150, 150), Columns = 12 },
        Shot.Sheet("people/others", [("Rescue", Carrying), ("Rider", Rider), ("Crowd", Crowd),
            .. Enumerable.Range(0, Horses.Looks).Select(look => ($"Cart {look}", (Func<Node>)(() => Horses.Draught(look)))),
            ("Food", FoodBowl.Build), ("Arrow", () => Bows.Flying(5).At(0, 1, 0))], new Angle(20, 235))
            with { Size = (600, 660), Columns = 3 },
        new("people/onlookers", Onlookers) { Size = (1400, 700) },
        Shot.Sheet("people/horses", Enumerable.Range(0, 6 * Horses.Levels)
            .Select(index => ($"Look {index / (2 * Horses.Levels)} level {index % Horses.Levels + 1}", (Func<Node>)(() => Horse(index)))), new Angle(14, 240))
            with { Size = (450, 400), Columns = 6 },
    ];

    /// <summary>
    /// The parameterless overload lets Rider be passed as a Func&lt;Node&gt; in the sheet of
    /// others.
    /// </summary>
    public static Node Rider() => Rider(EquipSet.World0);

    public static Node Rider(EquipSet set)
    {
        // World1 and World2 choose horse looks 1 and 2; any other set, Pvp and Bow included, falls
        // back to look 0.
        var horse = Horses.Ridden(set switch { EquipSet.World1 => 1, EquipSet.World2 => 2, _ => 0 });
        var rider = Outfit.Dressed(Cast.Ordinary[1], set, 3);
        rider.Require<Animator>().Controller = Controller("GladiatorHorse");
        // Hangs the rider below the horse's own attachment node, so that he moves with it.
        horse.Require<GetObjectProxy>().obj1.With(rider);
        ShowOnly(horse.Child("knight_04/CoinSkinRoot"), 2);
        return horse;
    }

    public static AnimatorController Controller(string name) => Stage.Current.Catalog.Require<AnimatorController>("Anim/" + name);

    private static Shot Lineup(string name, IEnumerable<(string Caption, Func<Node> Build)> models, Angle angle, Vector3 target, float size) =>
        new("people/" + name, studio =>
    {
        foreach (var (caption, build) in models)
        {
            studio.Show(build());
            studio.Look(target, size, angle);
            // Cells 100 pixels wide or less get no caption, which applies to the yard sheet with
            // its 80 pixel cells.
            studio.Snap(studio.Size.X > 100 ? caption : "");
        }
    })
        { Size = (260, 340) };

    // Where the worn-gear sheets look, and half the height they show at least.
    private static readonly Vector3 WornTarget = new(0, 1.35f, 0);
    private const float WornSize = 1.5f;

    private static Shot Worn(EquipSet set) => new($"people/worn-{set}", studio =>
    {
        // Takes only the levels for which the armoury has gear in this set; each level becomes a
        // column and each angle a row.
        var levels = Armoury.All.Where(gear => gear.Set == set).Select(gear => gear.Level).Distinct().ToList();
        Angle[] angles = [new(10, 165), new(30, 50)];
        // The wearer depends on level and row alone, so the figure measured is the same as the one
        // pictured later: level 1 is worn by Ordinary[1] in the first row and Ordinary[2] in the
        // second.
        Node Dressed(int row, int level) => studio.Show(Outfit.Dressed(Cast.Ordinary[(level + row) % 3], set, level));

        // Each row is framed to hold the longest spear and widest shield of all the levels, and the whole sheet at the scale of the row
        // that needs the most room, so that the levels compare at one size.
        var reaches = angles.Select((angle, row) =>
            levels.Aggregate(Bounds.Empty, (reach, level) => reach.Including(studio.Rehearse(Dressed(row, level), angle, 0)))).ToArray();
        float size = angles.Zip(reaches).Max(view => studio.Look(WornTarget, WornSize, view.First, view.Second).Size);
        foreach (var (row, angle) in angles.Index())
        {
            foreach (var level in levels)
            {
                Dressed(row, level);
                // Look frames the row by its own reach and sets a size for it, so the common size
                // has to be assigned afterwards.
                studio.Look(WornTarget, WornSize, angle, reaches[row]).Size = size;
                studio.Snap($"Level {level}");
            }
        }
    })
    { Size = (380, 460), Columns = set == EquipSet.Pvp ? 6 : 5 };

    /// <summary>As a window shows gladiators: on a canvas, in the interface's own light.</summary>
    private static void Roster(Studio studio)
    {
        studio.Look(Vector3.Zero, 1, Angle.Front).Background = Color.Rgb(0x74421F);
        var screen = studio.Place(new Node("Screen").With<Canvas>());
        // Adding the index to World0 relies on the sets' enum values following one another: look 0
        // wears World0 at level 3, look 1 the next set at level 4.
        Node[] models =
        [
            .. Cast.Ordinary.Select((look, index) => Outfit.Dressed(look, EquipSet.World0 + index, index + 3)),
            Outfit.Dressed(Cast.Special[1], EquipSet.Bow, 5),
            GladiatorModel.Build(Cast.Special[2]),
        ];
        foreach (var model in models)
        {
            model.Require<Animator>().Controller = Controller("GladiatorShow");
            screen.With(model.At(0, -400, -100).Turned(180).Scaled(300).OnLayer("UI"));
            // Gives the animator time to enter the new controller's pose before the picture.
            studio.Pass(0.5f);
            studio.Snap();
            // Removes the model so that the next one stands alone on the canvas.
            model.Destroy();
        }
    }

    /// <summary>A cell for each sprite in some folders.</summary>
    internal static void Icons(Studio studio, params string[] folders)
    {
        var catalog = Stage.Current.Catalog;
        var picture = new Picture();
        studio.Look(Vector3.Zero, 1, Angle.Front).Background = Color.Rgb(0xF1DBAE);
        studio.Place(new Node("Screen").With<Canvas>()).With(new Node("Icon").With<UiRect>().With(picture));
        // The single argument fills both axes, which makes a square as high as the canvas's design
        // size; this one picture is reused for every sprite.
        picture.Rect.SizeDelta = new Vector2(Canvas.DesignSize.Y);
        // Matches by substring, hence the slashes round the folder names, which keep longer names
        // from matching. A path that fits several folders still gets one cell.
        foreach (var path in catalog.Paths<Sprite>().Where(path => folders.Any(path.Contains)))
        {
            picture.Sprite = catalog.Require<Sprite>(path);
            studio.Snap();
        }
    }

    private static (string, Func<Node>) Groomed(int index)
    {
        return ("", Build);

        Node Build()
        {
            // Three looks are shared out over the eight faces, while index / 3 below moves on to
            // the next skin: face 7 is Ordinary[1] with skin 2.
            var model = GladiatorModel.Build(Cast.Ordinary[index % 3]);
            var points = model.Require<GetObjectProxy>();
            foreach (var root in new[] { points.HairRoot!, points.MustacheRoot })
            {
                // The remainder wraps round when there are fewer styles than faces, and each root
                // needs at least one child. The hair materials run 0, 2, 4, 1, 3, 0, 2, 4 over the
                // eight faces, so neighbours differ.
                ShowOnly(root, index % root.ChildCount).Require<Visual>().Material = Stage.Current.Catalog.Require<Material>($"Materials/hair{index * 2 % 5}");
            }

            model.Child("People/Skin").Require<Visual>()
                .Material = Stage.Current.Catalog.Require<Material>($"Materials/Skin_{Cast.Ordinary[index % 3].Name}{index / 3}");
            return model;
        }
    }

    private static Node Carrying()
    {
        var (crew, patient) = (Staff.Rescue(), GladiatorModel.Build(Cast.Ordinary[1]));
        patient.Require<Animator>().Play("Laying Moaning");
        crew.Child("stretcher/GladiatorPoint").With(patient);
        return crew;
    }

    private static Node Crowd() => new Node("Crowd").With(Enumerable.Range(0, 10).Select(index =>
    {
        // Two rows of five, with integer division giving the row: index 7 stands at x 1.8, raised
        // 0.6 and set back to z -1.2.
        var spectator = Spectators.Figure().At(index % 5 * 0.9f, index / 5 * 0.6f, index / 5 * -1.2f);
        ShowOnly(spectator.Child("Spectator/SkinRoot"), index);
        spectator.GetBelow<Animator>()!.SetFloat("Index", index % 4);
        return spectator;
    }));

    /// <summary>The front rows' onlookers in every pose on two steps of a stand, beside the crowd behind them.</summary>
    private static void Onlookers(Studio studio)
    {
        const float Rise = 0.5f, Depth = 1.1f;
        var colors = Content.Worlds.Look.All[0].Colors;
        // The three boxes grow by one Rise each and lie at depths 0.55, 1.65 and 2.75, forming
        // steps.
        var stand = Ludus.Engine.Modelling.Shapes.Box(9, Rise, Depth).Move(0, -Rise, Depth / 2)
            + Ludus.Engine.Modelling.Shapes.Box(9, 2 * Rise, Depth).Move(0, -Rise, Depth * 1.5f)
            + Ludus.Engine.Modelling.Shapes.Box(9, 3 * Rise, Depth).Move(0, -Rise, Depth * 2.5f);
        // Eight figures stand one unit apart from x -3.5 to 3.5, and i % 4 shows each of the four
        // poses twice.
        var people = Ludus.Engine.Modelling.Shapes.Many(8,
            i => Onlooker.Build(colors, i * 5 + i % 4, (OnlookerPose)(i % 4), new Vector3(0, Rise, Depth - 0.5f)).Move(i - 3.5f, 0, 0.5f))
            + Ludus.Engine.Modelling.Shapes.Many(8, i => FarSpectator.Build(colors, i).Move(i - 3.5f, Rise, Depth + 0.5f));
        // The stand is painted before the people are added, so the paint doesn't cover their own
        // colours.
        studio.Show(new Node("Stand").With(new MeshVisual(new Lazy<Mesh>(() => (stand.Paint(Color.Rgb(0xD8C8A8)) + people).Bake()))));
        studio.Look(new Vector3(0, 0.9f, 0.6f), 2.6f, new Angle(14, 20));
        studio.Snap();
    }

    private static Node Horse(int index)
    {
        // The index packs three values: look * 2 * Levels + (diamond ? Levels : 0) + level. Each
        // look therefore fills one run of plain levels and then one of diamond levels, and the
        // captions in Shots unpack it in the same way.
        var isDiamond = index / Horses.Levels % 2 == 1;
        var horse = Horses.Stabled(index / (2 * Horses.Levels), isDiamond ? index % 3 : -1);
        ShowOnly(horse.Child(isDiamond ? "knight_04/DiamondSkinRoot" : "knight_04/CoinSkinRoot"), index % Horses.Levels);
        return horse;
    }

    /// <summary>
    /// Sets every child's Active flag, so it also undoes an earlier choice, and returns the shown
    /// child for chaining. The index must be that of an existing child.
    /// </summary>
    private static Node ShowOnly(Node parent, int shown)
    {
        for (var index = 0; index < parent.ChildCount; index++) parent[index].Active = index == shown;
        return parent[shown];
    }
}
