namespace Ludus.Content.People;

/// <summary>
/// Keeps an archer's string hand on the string while a bow is drawn. The clips draw to the jaw of a middling build, but one pose
/// serves every build, and a broad or long-armed archer would hold the hand off the string. So once the clips have posed the body,
/// the bow arm gives a little where the string would be out of the other hand's reach, and the string arm is bent to the string,
/// both as far as the bow is drawn.
/// </summary>
internal sealed class StringHand : Behaviour
{
    /// <summary>From the wrist to the middle of the fist, down the hand.</summary>
    private const float FistReach = 0.09f;

    /// <summary>How much of its length an arm straightens at most to hold the string.</summary>
    private const float EasyReach = 0.96f;

    /// <summary>The share of the draw by which the hand has wholly gone over from the clip's place to the string.</summary>
    private const float TakeUp = 0.3f;

    private Arm? bowArm, stringArm;
    private Node? bows, grip;

    protected override void OnCreated()
    {
        Node Find(string name) => Node.Subtree().First(node => node.Name == name);
        Arm Of(string side) => new(Find(Bone.Arm + side), Find(Bone.Forearm + side), Find(Bone.Hand + side));
        (bowArm, stringArm) = (Of(Bone.Right), Of(Bone.Left));
        grip = Node.Require<GetObjectProxy>().WeaponRoot;
        bows = grip.Find(nameof(EquipSet.Bow));
    }

    protected override void OnLateFrame()
    {
        if (bowArm is null || stringArm is null || grip is null || Cord() is not { } cord) return;
        var drawn = Maths.Clamp01((-Bows.Brace - cord.LocalPosition.Z) / Bows.Draw);
        if (drawn <= 0) return;

        var share = MathF.Min(1, drawn / TakeUp);
        var weight = share * share * (3 - 2 * share);
        var beyond = Vector3.Distance(cord.Position, stringArm.Shoulder.Position) - EasyReach * stringArm.Length - FistReach;
        if (beyond > 0) bowArm.Reach(bowArm.Wrist.Position - grip.Forward * beyond * weight);

        var fist = stringArm.Wrist.ToWorld(-Vector3.UnitY * FistReach) - stringArm.Wrist.Position;
        stringArm.Reach(Vector3.Lerp(stringArm.Wrist.Position, cord.Position - fist, weight));
    }

    /// <summary>The string of the bow in hand, if a bow is in hand.</summary>
    private Node? Cord()
    {
        if (bows is not { Active: true }) return null;
        for (int i = 0; i < bows.ChildCount; i++)
        {
            if (bows[i].Active) return bows[i].Find(Bows.Cord);
        }

        return null;
    }

    /// <summary>A shoulder, elbow and wrist that can be bent to put the wrist somewhere else, keeping the hand's grip.</summary>
    private sealed record Arm(Node Shoulder, Node Elbow, Node Wrist)
    {
        public float Length => Vector3.Distance(Shoulder.Position, Elbow.Position) + Vector3.Distance(Elbow.Position, Wrist.Position);

        public void Reach(Vector3 goal)
        {
            var held = Wrist.Rotation;
            var (shoulder, elbow, wrist) = (Shoulder.Position, Elbow.Position, Wrist.Position);
            var bent = Limb.Bend(shoulder, goal, Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist), elbow - (shoulder + wrist) / 2);
            Shoulder.Rotation = Between(elbow - shoulder, bent - shoulder) * Shoulder.Rotation;
            Elbow.Rotation = Between(Wrist.Position - bent, goal - bent) * Elbow.Rotation;
            Wrist.Rotation = held;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        private static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (Vector3.Normalize(from), Vector3.Normalize(to));
            var alike = Vector3.Dot(a, b);
            return alike > 0.99999f ? Quaternion.Identity : Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + alike));
        }
    }
}
