using Ludus.Content.People;
using Ludus.Content.Worlds;
using Ludus.Game.Gladiators;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>
/// Gladiators and staff at the school's business, for pictures of a whole school: each is put where the game would
/// send him, at the places that bought items are used from, and set to the action he does there.
/// </summary>
internal static class Residents
{
    private const float DoctorBeside = 0.9f, WalkingSpeed = 1;

    // Two bouts in the arena, each a pair that faces off across the way in from a place the game sends fighters to.
    private const int Bouts = 2;
    private const float BoutApart = 2.2f, BoutIn = 1.2f;

    private static readonly Vector3 WalkerBeside = new(1.6f, 0, 0.8f);

    // Where the game moves a bather from the tub's place, as it steps in: a shower's floor lies deep in the first tub and
    // forward in the second, and from the third he sits in the water.
    private const int FirstBathLevel = 3;
    private static readonly Vector3 TubShift = new(0.2f, 0.3f, 0), FirstTubDrop = new(0, -1, 0), SecondTubStep = new(0, 0, -0.5f);
    private static readonly float[] WalkerTurns = [90, 200, 0, 270, 140];

    /// <summary>By day they eat, wash, train and lie ill; by night every dormitory bed and sickbed is slept in.</summary>
    public static void MoveIn(Node world, int lookIndex, bool isNight)
    {
        var looks = Cast.All.ToArray();
        var set = new[] { EquipSet.World0, EquipSet.World1, EquipSet.World2 }[lookIndex];
        int count = 0;

        void Place(Node point, Action<Animator> act, float turn = 0) =>
            Stand(point.Position, point.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180), act);

        void Stand(Vector3 at, Quaternion facing, Action<Animator> act)
        {
            var look = looks[(count * 5 + lookIndex) % looks.Length];
            var gladiator = Outfit.Dressed(look, set, 1 + count % 3);
            count++;
            var animator = gladiator.Require<Animator>();
            animator.Controller = PeopleShots.Controller("Infantry");
            world.With(gladiator);
            gladiator.Position = at;
            gladiator.Rotation = facing;
            act(animator);
        }

        // The watch keeps its posts round the clock.
        if (world.Subtree().FirstOrDefault(node => node.Name == "SoldierStandRoot") is { } posts)
        {
            foreach (Node post in posts.Children)
                Employ(world, post, Staff.Soldier());
        }

        foreach (Node point in Bought(world, "layingPoint").Where(_ => isNight))
            Place(point, animator => animator.SetTrigger("Laying"));
        foreach (Node point in Bought(world, "GladiatorPoint"))
            Place(point, animator => animator.Play("Laying Moaning"));
        if (isNight) return;

        foreach (Node point in Bought(world, "Point").Where(point => point.Parent?.Name == "GladiatorPointRoot"))
        {
            string item = point.Parent!.Parent!.Name;
            switch (item)
            {
                case nameof(UpgradeItemType.BathRoomSink): Place(point, animator => animator.SetTrigger("WashDish")); break;
                case nameof(UpgradeItemType.BathRoomToilet): Place(point, animator => animator.SetTrigger("Toilet")); break;
                case nameof(UpgradeItemType.DiningHallTable): Place(point, animator => animator.SetTrigger("Eat")); break;
                case nameof(UpgradeItemType.DiningHallFood): Place(point, _ => { }); break;
                case nameof(UpgradeItemType.TrainScarecrow): Place(point, animator => animator.SetBool("Attack", true), 180); break;
                case nameof(UpgradeItemType.BathRoomTub): Bathe(point); break;
            }
        }

        // The crowd in the stands has come to watch somebody fight.
        if (world.Subtree().FirstOrDefault(node => node.Name == "BattlePointRoot") is { } ring)
        {
            for (int bout = 0; bout < Bouts; bout++)
            {
                Vector3 at = ring[bout * ring.ChildCount / Bouts].Position, inward = Vector3.Normalize((SitePlan.Arena.Centre - at) with { Y = 0 });
                Vector3 across = Vector3.Cross(Vector3.UnitY, inward), middle = at + inward * BoutIn;
                Stand(middle - across * BoutApart / 2, Rotations.Facing(across), animator => animator.SetBool("Attack", true));
                Stand(middle + across * BoutApart / 2, Rotations.Facing(-across), animator => animator.SetBool("Attack", true));
            }
        }

        void Bathe(Node point)
        {
            Node tub = point.Parent!.Parent!;
            int level = tub.Child("LevelRoot").Children.Last(model => model.Active).SiblingIndex + 1;
            Place(point, animator => animator.SetTrigger(level < FirstBathLevel ? "Shower" : "Bath"));
            world[world.ChildCount - 1].Position += level switch { 1 => TubShift + FirstTubDrop, 2 => SecondTubStep, _ => TubShift };
            tub.AllBelow<Particles>().ToList().SetPlaying(true);
        }

        if (world.Subtree().FirstOrDefault(node => node.Name == "ChefInPoint") is { } kitchen)
            Employ(world, kitchen, Staff.Chef());
        if (Bought(world, "GladiatorPoint").FirstOrDefault() is { } sickbed)
            Employ(world, sickbed, Staff.Doctor(), new Vector3(DoctorBeside, 0, 0));
        // Cleaners start their rounds in the streets, and gladiators walk by them between the day's tasks.
        if (world.Subtree().FirstOrDefault(node => node.Name == "CleanerStartPoint") is { } starts)
        {
            foreach (Node start in starts.Children)
            {
                Employ(world, start, Staff.Cleaner());
                Place(start, animator => animator.SetFloat("Speed", WalkingSpeed), WalkerTurns[start.SiblingIndex % WalkerTurns.Length]);
                world[world.ChildCount - 1].Position += WalkerBeside;
            }
        }
    }

    /// <summary>The places of that name that are in use: below a shown item that has a level bought, if they belong to one.</summary>
    private static Node[] Bought(Node world, string name) => world.Subtree().Where(node => node.Name == name && IsInUse(node)).ToArray();

    private static bool IsInUse(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (!at.Active || at.Find("LevelRoot") is { } levels && !levels.Children.Any(level => level.Active)) return false;
        }

        return true;
    }

    private static void Employ(Node world, Node point, Node person, Vector3 offset = default)
    {
        world.With(person);
        person.Position = point.Position + Vector3.Transform(offset, point.Rotation);
        person.Rotation = point.Rotation;
    }
}
