using Ludus.Content.People;

namespace Ludus.Game.Tests;

/// <summary>Checks that an archer, on foot or mounted, draws the string to the jaw, side on, with the bow arm straight at the target.</summary>
public sealed class ArcheryTests() : StageTest(GameContent.CreateCatalog())
{
    /// <summary>Where the jaw is on the bow-arm side, from the head's joint, in the head's space.</summary>
    private static readonly Vector3 Jaw = new(0.1f, 0.07f, 0.2f);

    /// <summary>From the wrist to the middle of the fist.</summary>
    private const float FistReach = 0.09f;

    /// <summary>Seconds before the release from which the string hand is on the string, as the bow is drawn.</summary>
    private const float HeldFrom = 0.25f;

    /// <summary>The broadest builds give a little at the bow arm's elbow to keep the string in the other hand's reach.</summary>
    private const float MostBent = 0.8f;

    [Theory]
    [InlineData("Bow", "NormalSkill", "", 1f, 0)]
    [InlineData("Bow", "NormalSkill", "", 1f, 1)]
    [InlineData("Bow", "NormalSkill", "", 1f, 2)]
    [InlineData("Bow", "Attack", "", 0.65f, 0)]
    [InlineData("GladiatorHorse", "Attack", "WeaponType", 0.65f, 2)]
    public void TheStringHandHoldsTheStringToTheJawWithTheBowArmOnTheTarget(string controller, string state, string parameter, float release, int body)
    {
        var model = Place(Outfit.Dressed(Cast.Ordinary[body], EquipSet.Bow, 3));
        var animator = model.Require<Animator>();
        animator.Controller = Stage.Catalog.Require<AnimatorController>("Anim/" + controller);
        animator.SetBool("Attack", state == "Attack");
        if (parameter != "") animator.SetFloat(parameter, 1);
        model.Add<Relay>();
        animator.Play(state);

        Node Bone(string name) => model.Subtree().First(node => node.Name == name);
        var (head, chest, shoulder, elbow, wrist, hand) = (Bone("Head"), Bone("Chest"), Bone("Arm.R"), Bone("Forearm.R"), Bone("Hand.R"), Bone("Hand.L"));
        var bow = model.Require<GetObjectProxy>().WeaponRoot;
        var cord = bow.GetBelow<Animator>(activeOnly: true)!.Node.Subtree().First(node => node.Name == "Cord");
        Vector3 Fist() => hand.ToWorld(-Vector3.UnitY * FistReach);

        var (drawing, held) = (0f, Vector3.Zero);
        Pass(release - HeldFrom);
        for (var time = release - HeldFrom; time < release - 0.04f; time += FrameSeconds)
        {
            Step();
            drawing = MathF.Max(drawing, Vector3.Distance(Fist(), cord.Position));
        }

        (held, var jaw) = (Fist(), Vector3.Distance(cord.Position, head.ToWorld(Jaw)));
        var aim = Rotations.Angle(bow.Forward, Vector3.UnitZ);
        var arm = Vector3.Distance(shoulder.Position, elbow.Position) + Vector3.Distance(elbow.Position, wrist.Position);
        var straight = Vector3.Distance(shoulder.Position, bow.Position) / arm;
        var side = Rotations.Angle(chest.Forward.WithY(0), Vector3.UnitZ);
        Pass(0.14f);
        var loosed = held.Z - Fist().Z;
        var figures = FormattableString.Invariant($"the fist strays {drawing:0.00} from the string, which is {jaw:0.00} from the jaw; ")
            + FormattableString.Invariant($"aim {aim:0}°, bow arm {straight:0.00} straight, chest {side:0}°, loosed {loosed:0.00}");
        Assert.True(drawing < 0.1f && jaw < 0.12f && aim < 6 && straight > MostBent && side > 70 && loosed > 0.05f, figures);
    }

    /// <summary>Draws the bow as the game's views do.</summary>
    private sealed class Relay : Behaviour, IClipListener
    {
        public void OnClipEvent(string name, float value)
        {
            if (name == FightStyle.ShotEvent) Node.Require<GetObjectProxy>().WeaponRoot.GetBelow<Animator>(activeOnly: true)!.Play("Bow_attack01");
        }
    }
}
