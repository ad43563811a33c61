/*
 * Builds whole worlds without running a game and pictures them from fixed viewpoints, along with
 * sheets of single item models. Of yields the shots for one look; their lambdas run only when a
 * shot is drawn, so each world shot builds its own world. Show puts that world together on the
 * stage, then Aim points the camera and sets the daylight. The sheets need no world and take their
 * models from Revealed and Dyed.
 */
using Ludus.Content.Worlds;
using Ludus.Content.Interface;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>The three worlds as the game's camera sees them, new and with everything bought, by day and by night.</summary>
internal sealed class WorldShots : IShotList
{
    private static readonly Vector3 StartView = new(-9.3f, 0, -70.6f);

    private static readonly (string Name, Plot Plot)[] Facilities =
    [
        ("baths", SitePlan.Baths), ("dining", SitePlan.Dining), ("training", SitePlan.Training), ("infirmary", SitePlan.Infirmary), ("stable", SitePlan.Stable),
    ];

    public IEnumerable<Shot> Shots() => Look.All.SelectMany(Of);

    private static IEnumerable<Shot> Of(Look look)
    {
        // The size is half the height in view: the site's 54 shows 108 units from top to bottom
        // and, at 2000 by 1500 pixels, 144 across. A View has everything bought, so shots of a new
        // world are written out below.
        Shot View(string name, Vector3 target, float size, bool isNight = false) => new($"worlds/{look.Index}-{name}", studio =>
        {
            Show(studio, look, isComplete: true, isNight);
            Aim(studio, target, size, isNight);
        });

        yield return View("site", new Vector3(0, 0, -32), 54) with { Size = (2000, 1500) };
        yield return View("start", StartView, 20);
        yield return View("arena", SitePlan.Arena.Centre, 15) with { Size = (1500, 1200) };
        // Target, size and picture shape match the arena view above, so that the two can be
        // compared.
        yield return new Shot($"worlds/{look.Index}-arena-new", studio =>
        {
            Show(studio, look, isComplete: false);
            Aim(studio, SitePlan.Arena.Centre, 15);
        })
        { Size = (1500, 1200) };
        yield return View("night", new Vector3(0, 0, -34), 22, isNight: true) with { Size = (1200, 1334) };
        yield return View("beasts", SitePlan.Menagerie.Centre, 22) with { Size = (1200, 1100) };
        yield return View("widest", SitePlan.Dorms[0].Centre, 22);
        yield return View("cells", SitePlan.Cells.Centre, 10) with { Size = (1000, 700) };
        yield return View("bridge", new Vector3(SitePlan.BridgeX, 0, SitePlan.RiverZ), 16) with { Size = (1000, 800) };
        // A family with three levels gives three cells, numbered from 1. The sheet builds a model
        // only when its turn comes, and each replaces the one before.
        yield return Shot.Sheet($"worlds/{look.Index}-items",
            ItemFamily.All.Where(family => family.Type is not (UpgradeItemType.CoinHorse or UpgradeItemType.DiamondHorse))
            .SelectMany(family => Enumerable.Range(1, family.Levels)
                .Select(level => ($"{family.Type} {level}", (Func<Node>)(() => Revealed(family.Type, look, level))))), Angle.World)
            with
        { Size = (200, 200), Columns = 14 };
        // Levels count from 1 but tones from 0. The number of tones is asked for each level, so
        // levels may differ in how many cells they get.
        yield return Shot.Sheet($"worlds/{look.Index}-bedding", Enumerable.Range(1, ItemFamily.Of(UpgradeItemType.DormBed).Levels)
            .SelectMany(level => Enumerable.Range(0, ItemModels.Tones(UpgradeItemType.DormBed, look, level)).Select(tone =>
                ($"DormBed {level} tone {tone}", (Func<Node>)(() => Dyed(ItemNodes.Model(UpgradeItemType.DormBed, look, level), tone))))), Angle.World)
            with
        { Size = (200, 200), Columns = 8 };
        yield return new Shot($"worlds/{look.Index}-corners", studio =>
        {
            Show(studio, look, isComplete: false);
            // The corners of a rectangle 120 units wide and 115 deep, all taken in one world that
            // is built once.
            foreach ((float x, float z) in new[] { (-51.9f, -96.9f), (68.1f, -96.9f), (-51.9f, 18.1f), (68.1f, 18.1f) })
            {
                Aim(studio, new Vector3(x, 0, z), 22);
                studio.Snap();
            }
        })
        { Size = (510, 680), Columns = 4 };
        foreach (bool isComplete in new[] { false, true })
        {
            yield return new Shot($"worlds/{look.Index}-facilities-{(isComplete ? "complete" : "new")}", studio =>
            {
                Show(studio, look, isComplete);
                // The with expression changes a copy, so the site plan keeps its own West. The
                // appended plot makes six cells, two rows of three.
                foreach ((string name, Plot plot) in Facilities.Append(("dormitories", SitePlan.Dorms[3] with { West = 8 })))
                {
                    Aim(studio, plot.Centre, 10.5f);
                    studio.Snap(name);
                }
            })
            { Size = (700, 600), Columns = 3 };
        }
    }

    /// <summary>A level model with the tone of this number shown, as a room with that pick would show it.</summary>
    private static Node Dyed(Node model, int tone)
    {
        model.Active = true;
        // One tone stays visible: for tone 1 of three, children 0 and 2 are hidden. A model
        // without this node has nothing to choose from.
        if (model.Find(RoomDecor.Root) is { } tones)
        {
            for (int i = 0; i < tones.ChildCount; i++)
                tones[i].Active = i == tone;
        }

        return model;
    }

    private static Node Revealed(UpgradeItemType type, Look look, int level)
    {
        Node model = ItemNodes.Model(type, look, level);
        // The studio's framing measures active meshes only, so an inactive model would count as
        // empty.
        model.Active = true;
        return model;
    }

    private static void Aim(Studio studio, Vector3 target, float size, bool isNight = false)
    {
        // Look replaces the sun at each call, so Dim has to follow it, or the dimming would be
        // lost with the old sun. Dim multiplies the colour: 0 makes the sun black, 1 leaves it as
        // it is.
        studio.Look(target, size, Angle.World);
        studio.Dim(isNight ? 0 : 1);
    }

    private static void Show(Studio studio, Look look, bool isComplete, bool isNight = false)
    {
        Node world = WorldScene.Build(look);
        world.With(Cart.Build(look).At(world.Child("Path/HorseInPath").Require<Spline>().PositionAt(1)).Turned(90));
        foreach (Node slot in world.Child("floor/house_bedroom").Children)
        {
            // A new world has rooms in slots 0 to 2 and unbuilt ones after them. Below, the
            // building marks show only in slot 3 and the add sign only in slot 5; a room without
            // such a node is passed over.
            Node room = isComplete || slot.SiblingIndex < 3 ? Dormitory.Built(look) : Dormitory.Unbuilt(look);
            foreach (string part in new[] { "blding", "bld_time" })
                room.Find(part)?.Active = slot.SiblingIndex == 3;
            room.Find("add")?.Active = slot.SiblingIndex == 5;
            room.Find("Upgrade/Bed")?.Active = isComplete;
            slot.With(room);
        }

        foreach (Node slot in world.Child("floor/house_bedroom").Children)
        {
            if (slot[0].Find(RoomDecor.Root) is not null)
                RoomDecor.Dress(slot[0], DecorSeed(look), slot.SiblingIndex);
        }

        Node pens = world.Child("CageBoss");
        for (int i = 0; i < pens.ChildCount; i++)
            RoomDecor.Dress(pens[i], DecorSeed(look), i);
        if (isComplete)
            Cage(studio, pens, look);

        foreach (Node building in new[] { world.Child("floor/Stable"), world.Child("floor/house_drugstore/Day") })
            (building.Child("Lock").Active, building.Child("Unlock").Active) = (!isComplete, isComplete);
        // Furnish walks the tree as it stands, so it covers the rooms put in above but not the
        // residents, who move in after it.
        Furnish(world, isComplete, hasCrowd: !isNight);
        if (isComplete) Residents.MoveIn(world, look.Index, isNight);
        studio.Place(world);
        if (isNight)
        {
            // The fires start before the pass at the end, which gives them a second to burn up
            // before the picture.
            foreach (Particles fire in world.AllBelow<Particles>().Where(effect => effect.Node.Name is "fire" or "Flame" or "Night_fire"))
                fire.Play();
            foreach (Light light in world.AllBelow<Light>())
                light.Enabled = true;
        }

        studio.Pass(1);
    }

    /// <summary>A seed for each look, as a world would draw one.</summary>
    private static int DecorSeed(Look look) => 7919 * look.Index + 104729;

    /// <summary>Puts a beast in every pen, the ten that every world keeps and then the look's own, as the game would.</summary>
    private static void Cage(Studio studio, Node pens, Look look)
    {
        // For look index 0 this gives B01 to B10, then Boss_w1_01 to Boss_w1_05. Pen 0 gets B01
        // and pen 10 gets Boss_w1_01; the loop stops at the shorter of pens and names.
        string[] names = [.. Enumerable.Range(1, 10).Select(i => $"B{i:D2}"), .. Enumerable.Range(1, 5).Select(i => $"Boss_w{look.Index + 1}_{i:D2}")];
        for (int i = 0; i < pens.ChildCount && i < names.Length; i++)
        {
            Node beast = Stage.Current.Catalog.Require<Template>("Objects/Boss/" + names[i]).Create(null);
            pens[i].Child("BossPoint").With(beast);
            Ludus.Game.Arena.BossCageView.FitInPen(pens[i], beast);
        }
    }

    /// <summary>
    /// Shows the items below a node as a new game has them, or at their highest levels; the stands are full but at night, when nobody fights.
    /// </summary>
    private static void Furnish(Node node, bool isComplete, bool hasCrowd)
    {
        if (node.Name == "SpectatorPos" && hasCrowd)
            node.With(Content.People.Spectators.Figure());
        // A first child named Level1 marks a node whose children are the levels of one item.
        if (node.ChildCount > 0 && node[0].Name == "Level1")
        {
            bool countsUnits = Enum.TryParse(node.Name, out UpgradeItemType _),
                isFree = node.Name == "LevelRoot" && node.Parent!.Find("GladiatorPointRoot") is not null;
            // When complete, a node named after an upgrade type shows all its levels together, and
            // any other only its last. When new, a level shows only under a free LevelRoot and
            // only if both indexes are 0: the first level at the first place.
            foreach (Node level in node.Children)
                level.Active = isComplete ? countsUnits || level.SiblingIndex == node.ChildCount - 1
                    : isFree && node.Parent!.SiblingIndex + level.SiblingIndex == 0;
            // In a new world the places after the first get a placeholder, with the add sign only
            // on the second. Turning it by minus the parent's yaw cancels the parent's own turn.
            if (isFree && !isComplete && node.Parent!.SiblingIndex > 0)
                node.Parent.With(Markers.Placeholder().Edit("add", sign => sign.Active = node.Parent.SiblingIndex == 1).Turned(-node.Parent.Euler.Y));
        }

        // Loop over a copy, because the call for a LevelRoot may add a placeholder to this very
        // node and so change its children.
        foreach (Node child in node.Children.ToArray())
            Furnish(child, isComplete, hasCrowd);
    }
}
