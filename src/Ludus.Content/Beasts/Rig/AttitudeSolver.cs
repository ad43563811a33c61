namespace Ludus.Content.Beasts;

/// <summary>Turns attitudes into the turns of one animal's bones. Planted feet stay where they are; heads, tail and wings trail the body.</summary>
internal sealed class AttitudeSolver
{
    /// <summary>Seconds by which a part trails the one that it hangs from.</summary>
    private const float Lag = 0.045f;

    /// <summary>Degrees.</summary>
    private const float WidestGape = 42, RearingThatLiftsPaws = 18, MostLift = 40;

    /// <summary>Degrees that every head is held up, so that the camera above sees its face.</summary>
    private const float ChinUp = 9;

    /// <summary>Degrees that a neck dips at most to bring a bite down to a head.</summary>
    private const float MostDip = 70;

    /// <summary>How high a biting chin comes down to: a standing fighter's head, so that the gape closes over it.</summary>
    private const float BiteHeight = 1.75f;

    /// <summary>In radii of the skull, from its middle.</summary>
    private static readonly Vector3 Chin = new(0, -0.85f, 1.4f);

    private static readonly Dial Spewing = new((node, share) => node.Require<Particles>().EmissionScale = share, Rest: 0);

    private readonly Dictionary<string, JointPose> joints = [];
    private readonly Anatomy anatomy;
    private readonly Func<float, Attitude> earlier;
    private readonly Attitude now;
    private readonly Quaternion turn;
    private readonly Vector3 shift;

    private AttitudeSolver(Anatomy anatomy, Func<float, Attitude> earlier)
    {
        (this.anatomy, this.earlier, now) = (anatomy, earlier, earlier(0));
        var trunk = anatomy.Trunk;
        var rearing = now.Rearing * anatomy.Agility;
        var haunches = Vector3.UnitZ * (trunk.Rump - trunk.Centre.Z);
        turn = Rotations.FromEuler(now.Turn with { X = now.Turn.X * anatomy.Agility - rearing });
        shift = now.Shift - Vector3.UnitY * now.Crouch * trunk.Underside + haunches - Rotations.FromEuler(-rearing, 0, 0).Turn(haunches);
    }

    public static Pose Solve(Anatomy anatomy, Func<float, Attitude> attitudeAtTime, float time)
    {
        var solver = new AttitudeSolver(anatomy, seconds => attitudeAtTime(time - seconds));
        solver.SolveTrunk();
        foreach (var (index, (neck, size)) in anatomy.Necks.Index()) solver.SolveNeck(neck, size, index);
        foreach (var (limb, role, side) in anatomy.Limbs) solver.SolveLimb(limb, role, side);
        return new Pose(solver.joints);
    }

    /// <summary>The turn that takes a bone and its hinge from how they rest to how they lie now.</summary>
    private static Quaternion Swing(Vector3 rest, Vector3 restHinge, Vector3 along, Vector3 hinge) =>
        Rotations.Facing(along, hinge) * Quaternion.Conjugate(Rotations.Facing(rest, restHinge));

    private void SolveTrunk()
    {
        joints[Anatomy.Body] = new(Rotations.ToEuler(turn), shift, Vector3.One);
        joints[Anatomy.Ribs] = JointPose.Rest with { Scale = new(1 + now.Swell, 1 + now.Swell, 1) };
        if (anatomy.Breath is not null) joints[Anatomy.Throat] = JointPose.Rest with { Dial = Spewing, DialValue = now.Breath };
        if (anatomy.HasWings)
        {
            var beat = earlier(Lag).Wings;
            Turn(Anatomy.Wing + ".R", 0, -0.4f * beat, -beat);
            Turn(Anatomy.Wing + ".L", 0, 0.4f * beat, beat);
        }

        for (var i = 0; i < anatomy.Tail?.Joints.Length; i++)
        {
            var tail = earlier(Lag * i).Tail;
            Turn(anatomy.Tail[i], i == 0 ? tail.X : tail.Z, tail.Y, 0);
        }

        for (var i = 0; i < anatomy.Proboscis?.Joints.Length; i++)
        {
            var then = earlier(Lag * i);
            Turn(anatomy.Proboscis[i], -40 * (then.Gape - Attitude.Standing.Gape), 0, 0.4f * then.Tail.Y);
        }
    }

    /// <summary>Turns a neck and its head, and tells how high above the ground the chin then is.</summary>
    private float BendNeck(Chain neck, float size, Vector3 craning, Vector3 gaze)
    {
        var (bent, place) = (Quaternion.Identity, neck.Joints[0] - anatomy.Trunk.Centre);
        for (var i = 0; i < neck.Joints.Length - 1; i++)
        {
            var bend = i == 0 ? craning with { Z = 0 } : new Vector3(craning.Z, 0, -0.3f * craning.Y);
            Turn(neck[i], bend.X, bend.Y, bend.Z);
            bent *= Rotations.FromEuler(bend);
            place += bent.Turn(neck.Joints[i + 1] - neck.Joints[i]);
        }

        var facing = Rotations.FromEuler(gaze);
        Turn(neck.Last, bent, facing);
        return (anatomy.Trunk.Centre + shift + turn.Turn(place + facing.Turn(Chin * size))).Y;
    }

    /// <summary>The degrees, found to a fraction, by which the neck's root bends further forwards (or back, if less) to bring the chin to a head.</summary>
    private float Dip(Chain neck, float size, Vector3 craning, Vector3 gaze)
    {
        var above = BendNeck(neck, size, craning, gaze) - BiteHeight;
        var step = above > 0 ? 1 : -1;
        for (var degrees = step; MathF.Abs(degrees) <= MostDip; degrees += step)
        {
            var next = BendNeck(neck, size, craning + Vector3.UnitX * degrees, gaze) - BiteHeight;
            if (MathF.Sign(next) != MathF.Sign(above)) return degrees - step * next / (next - above);
            above = next;
        }

        return step * MostDip;
    }

    /// <summary>Each further head is a little later than the first.</summary>
    private void SolveNeck(Chain neck, float size, int index)
    {
        var then = earlier(2 * Lag * index);

        // A rearing beast keeps its eyes on its foes, and one on its feet keeps its chin out of the ground.
        var gaze = earlier(2 * Lag * index + Lag).Gaze + Vector3.UnitX * (0.6f * now.Rearing * anatomy.Agility - ChinUp);
        var lift = Vector3.Zero;
        while (BendNeck(neck, size, then.Neck - lift, gaze - lift) < 0 && now.Airborne == 0 && lift.X < MostLift) lift.X++;
        if (then.Lunge > 0 && lift.X == 0) BendNeck(neck, size, then.Neck + Vector3.UnitX * then.Lunge * Dip(neck, size, then.Neck, gaze), gaze);

        Turn(neck.Name + Anatomy.Jaw, WidestGape * then.Gape, 0, 0);
        var isOut = then.Eyes < -0.5f;
        joints[neck.Name + Anatomy.Eyes] = JointPose.Rest with { Scale = then.Eyes < 0 ? new(0.01f) : new(1, MathF.Max(0.08f, then.Eyes), 1) };
        joints[neck.Name + Anatomy.Crosses] = JointPose.Rest with { Scale = new(isOut ? 1 / Anatomy.CrossesAtRest : 1) };
    }

    private void SolveLimb(Chain limb, LimbRole role, float side)
    {
        var (hip, knee, ankle) = (limb.Joints[0], limb.Joints[1], limb.Joints[2]);
        var carried = role switch
        {
            LimbRole.Arm => 1,
            LimbRole.Fore => Maths.Clamp01(MathF.Max(now.Airborne, now.Rearing / RearingThatLiftsPaws)),
            _ => now.Airborne,
        };
        var paw = role == LimbRole.Hind ? Vector3.Zero : (side > 0 ? now.RightPaw : now.LeftPaw) * new Vector3(side, 1, 1);
        var toBody = Quaternion.Conjugate(turn);
        var planted = anatomy.Trunk.Centre + toBody.Turn(ankle + paw - anatomy.Trunk.Centre - shift);
        var reach = Vector3.Lerp(planted, ankle + paw, carried) - hip;

        var restHinge = Vector3.Cross(ankle - hip, knee - hip);
        var towards = Vector3.Cross(restHinge, reach);
        var hinge = Vector3.Cross(reach, towards);
        var bend = Limb.Bend(Vector3.Zero, reach, Vector3.Distance(hip, knee), Vector3.Distance(knee, ankle), towards);
        var upper = Swing(knee - hip, restHinge, bend, hinge);
        var lower = Swing(ankle - knee, restHinge, reach - bend, hinge);
        var lifted = Maths.Clamp01(MathF.Max(carried, paw.Y));
        Turn(limb[0], Quaternion.Identity, upper);
        Turn(limb[1], upper, lower);
        Turn(limb[2], lower, role == LimbRole.Arm ? Rotations.FromEuler(-35 * paw.Y, 30 * paw.X, 0) : Quaternion.Slerp(toBody, lower, 0.7f * lifted));
        if (role == LimbRole.Arm) Turn(limb.Name + Anatomy.Claw, -0.65f * WidestGape * now.Gape, 0.75f * side * WidestGape * now.Gape, 0);
    }

    private void Turn(string bone, float x, float y, float z) => joints[bone] = JointPose.Rest with { Turn = new(x, y, z) };

    private void Turn(string bone, Quaternion parent, Quaternion own) =>
        joints[bone] = JointPose.Rest with { Turn = Rotations.ToEuler(Quaternion.Conjugate(parent) * own) };
}
