namespace Ludus.Content.People;

/// <summary>Turns a stance into the turns of the shared skeleton's bones.</summary>
internal sealed class StanceSolver
{
    /// <summary>The part of the torso's turn that the hips take.</summary>
    private const float HipShare = 0.4f;

    /// <summary>The part of the arm's swing that a shoulder piece takes: enough to stay on the raised arm, little enough to keep clear of the head.</summary>
    private const float PauldronShare = 0.6f;

    /// <summary>How near to straight up an arm has to be for its swing to be taken as a raise out to the side.</summary>
    private const float StraightUp = 1e-4f;

    /// <summary>A reach and the way the elbow points for it; other reaches swing both together.</summary>
    private static readonly Vector3 PlainReach = Vector3.Normalize(new(0.25f, -0.2f, 1));
    private static readonly Vector3 PlainElbow = new(0.45f, -1, -0.3f);

    private readonly Dictionary<string, JointPose> joints = [];
    private readonly Stance stance;
    private readonly Quaternion hips;
    private readonly Quaternion chest;

    private StanceSolver(Stance stance)
    {
        this.stance = stance;
        hips = Rotations.FromEuler(stance.TorsoTurn * HipShare);
        chest = Rotations.FromEuler(stance.TorsoTurn);
    }

    private Vector3 HipPlace => Vector3.UnitY * Measure.Hips + stance.HipShift;

    public static Pose Solve(Stance stance)
    {
        var solver = new StanceSolver(stance);
        solver.SolveTrunk();
        solver.SolveFace();
        solver.SolveArm(Bone.Right, 1, stance.RightHand);
        solver.SolveArm(Bone.Left, -1, stance.LeftHand);
        solver.SolveLeg(Bone.Right, 1, stance.RightFoot);
        solver.SolveLeg(Bone.Left, -1, stance.LeftFoot);
        return new Pose(solver.joints);
    }

    /// <summary>The turns of two hanging bones that reach for a target, with the joint between them towards a direction.</summary>
    private static (Quaternion Upper, Quaternion Lower) Reach(Vector3 target, float upper, float lower, Vector3 towards, bool bendsForwards)
    {
        var joint = Limb.Bend(Vector3.Zero, target, upper, lower, towards);
        var hinge = Vector3.Normalize(Vector3.Cross(bendsForwards ? -target : target, towards));
        return (Hanging(joint), Hanging(target - joint));

        Quaternion Hanging(Vector3 along) => Rotations.Facing(Vector3.Cross(along, hinge), -along);
    }

    private void SolveTrunk()
    {
        joints[Bone.Body] = new(stance.BodyTurn, stance.BodyShift, Vector3.One);
        joints[Bone.Hips] = new(stance.TorsoTurn * HipShare, stance.HipShift, Vector3.One);
        Turn(Bone.Chest, hips, chest);
        Turn(Bone.Head, chest, Rotations.FromEuler(stance.Gaze));
        joints[Bone.Cape] = JointPose.Rest with { Turn = Vector3.UnitX * (stance.Cape - MathF.Min(0, stance.TorsoTurn.X)) };

        var waist = HipPlace + Vector3.Transform(Vector3.UnitY * (Measure.Waist - Measure.Hips), hips);
        var bowl = waist + Vector3.Transform(Measure.FoodPoint - Vector3.UnitY * Measure.Waist, chest);
        joints[Bone.FoodPoint] = JointPose.Rest with { Shift = stance.IsAtTable ? Vector3.Zero : bowl - Measure.FoodPoint };
    }

    private void SolveFace()
    {
        var face = stance.Face;
        var brow = Vector3.UnitY * (0.03f * face.Surprise - 0.012f * face.Scowl - 0.012f * (1 - face.Eyes));
        var lids = Faces.EyeHeight * (face.Eyes - 1);

        // Only a smile keeps the arch of shut eyes; in pain or sleep they sag.
        var sag = 0.056f * MathF.Pow(Maths.Clamp01(1 - face.Eyes), 2) * Maths.Clamp01(1.2f - 1.5f * face.Smile);
        joints[Bone.Eyes] = JointPose.Rest with { Scale = new(1, MathF.Max(0.01f, face.Eyes), 1) };
        joints[Bone.Lids] = JointPose.Rest with { Shift = Vector3.UnitY * (lids - 0.3f * sag) };
        joints[Bone.LidCorners] = JointPose.Rest with { Shift = Vector3.UnitY * (lids + 0.7f * sag) };
        joints[Bone.Brow + Bone.Right] = new(Vector3.UnitZ * 20 * face.Scowl, brow, Vector3.One);
        joints[Bone.Brow + Bone.Left] = new(Vector3.UnitZ * -20 * face.Scowl, brow, Vector3.One);
        joints[Bone.Lips] = JointPose.Rest with { Shift = Vector3.UnitY * 0.026f * (face.Smile + MathF.Min(0, face.Smile) * face.Gape * 2) };
        joints[Bone.Jaw] = JointPose.Rest with { Shift = Vector3.UnitY * -0.065f * face.Gape };
    }

    private void SolveArm(string side, float sign, Hand hand)
    {
        var along = Vector3.Normalize(hand.Reach);
        var swing = Quaternion.Normalize(new(Vector3.Cross(PlainReach, along), 1 + Vector3.Dot(PlainReach, along)));
        var lift = Quaternion.CreateFromAxisAngle(along, hand.Elbow * Maths.ToRadians);
        var mirror = new Vector3(sign, 1, 1);
        var (arm, forearm) = Reach(
            hand.Reach * mirror,
            Measure.Shoulder - Measure.Elbow,
            Measure.Elbow - Measure.Wrist,
            Vector3.Transform(PlainElbow, lift * swing) * mirror,
            bendsForwards: false);
        var aimed = Rotations.FromEuler(hand.Aim * new Vector3(-1, sign, sign));
        Turn(Bone.Arm + side, chest, arm);
        Turn(Bone.Pauldron + side, chest, chest * Quaternion.Slerp(Quaternion.Identity, Swing(arm), PauldronShare));
        Turn(Bone.Forearm + side, arm, forearm);
        Turn(Bone.Hand + side, forearm, Quaternion.Slerp(forearm, aimed, hand.Grip));
    }

    /// <summary>
    /// The upper arm's swing away from hanging down, in the chest's space, without its twist: a shoulder piece rides on the swing
    /// alone, since a share of the twist that points a raised elbow would spin it off the shoulder and down the arm.
    /// </summary>
    private Quaternion Swing(Quaternion arm)
    {
        var down = -Vector3.UnitY;
        var along = Vector3.Transform(down, Quaternion.Conjugate(chest) * arm);
        float alike = Vector3.Dot(down, along);
        return 1 + alike < StraightUp
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI)
            : Quaternion.Normalize(new(Vector3.Cross(down, along), 1 + alike));
    }

    private void SolveLeg(string side, float sign, Foot foot)
    {
        var socket = HipPlace + Vector3.Transform(new Vector3(sign * Measure.LegSpread, Measure.Groin - Measure.Hips, 0), hips);
        var ankle = foot.Place * new Vector3(sign, 1, 1) + Vector3.UnitY * Measure.Ankle;
        var (sin, cos) = MathF.SinCos(foot.Pitch * Maths.ToRadians);
        ankle.Y = MathF.Max(ankle.Y, Measure.Ankle * cos + sin * (sin > 0 ? Measure.Toe : -Measure.Heel));
        var knee = Vector3.Cross(ankle - socket, Rotations.Yaw(sign * foot.Splay).Turn(Vector3.UnitX));
        var (thigh, shin) = Reach(ankle - socket, Measure.Groin - Measure.Knee, Measure.Knee - Measure.Ankle, knee, bendsForwards: true);
        Turn(Bone.Thigh + side, hips, thigh);
        Turn(Bone.Shin + side, thigh, shin);
        Turn(Bone.Foot + side, shin, Rotations.FromEuler(new Vector3(foot.Pitch, sign * foot.Splay, 0)));
    }

    private void Turn(string bone, Quaternion parent, Quaternion own) =>
        joints[bone] = JointPose.Rest with { Turn = Rotations.ToEuler(Quaternion.Conjugate(parent) * own) };
}
