namespace Ludus.Game.Tests;

/// <summary>Plays every clip of every person, horse and beast frame by frame and finds no pose that jumps from one frame to the next.</summary>
public sealed class ClipContinuityTests() : StageTest(GameContent.CreateCatalog())
{
    /// <summary>The most that any point of the body may move in a frame, as a share of the body's longest side: a strike is fast, not a cut.</summary>
    private const float FastestMove = 0.36f;

    /// <summary>How many times as far as the frames beside it one frame may move, and a share of the body's size allowed for stillness.</summary>
    private const float Spike = 2, Stillness = 0.02f;

    /// <summary>
    /// The most that any point of a beast may move in a twentieth of a second, three frames, as a share of its body's size: a strike or a
    /// roar that crosses more than half of the beast in so short a time reads as a jump from one pose to another. A body that drops meets
    /// the ground at its fastest, so a fall may go a little further.
    /// </summary>
    private const float MostInATwentieth = 0.5f, MostInAFallingTwentieth = 0.6f;

    private static readonly string[] BeastNames =
        [.. Enumerable.Range(0, 25).Select(i => i < 10 ? $"Boss/B{i + 1:D2}" : $"Boss/Boss_w{(i - 10) / 5 + 1}_{(i - 10) % 5 + 1:D2}")];

    public static TheoryData<string> Beasts => [.. BeastNames];

    public static TheoryData<string, string> Subjects
    {
        get
        {
            var subjects = new TheoryData<string, string>();
            foreach (var beast in BeastNames) subjects.Add(beast, "");
            foreach (var (name, _) in Ludus.Content.People.PeopleControllers.Named) subjects.Add("People/People_Medium", name);
            foreach (var staff in (string[])["Soldier", "Cleaner", "Doctor", "Rescue"]) subjects.Add("People/People_" + staff, "");
            subjects.Add("People/" + GladiatorHorseMgr.ModelName(0), "");
            return subjects;
        }
    }

    [Theory]
    [MemberData(nameof(Subjects))]
    public void NoClipJumpsBetweenFrames(string template, string controller)
    {
        var model = Stage.Catalog.Require<Template>("Objects/" + template).Create();
        var animator = model.GetBelow<Animator>()!;
        var states = (controller == "" ? animator.Controller : Stage.Catalog.Require<AnimatorController>("Anim/" + controller)).States;
        var body = new Body(model.AllBelow<SkinnedVisual>(activeOnly: true).MaxBy(visual => visual.Mesh.Vertices.Length)!);
        List<string> jumps = [];
        foreach (var state in states)
        {
            foreach (var (index, clip) in state.Motion.Clips.Index())
            {
                animator.Controller = AnimatorController.Playing(clip);
                animator.Rebind();
                animator.Advance(0);
                var moves = Moves(animator, body, (int)MathF.Ceiling(clip.Length / FrameSeconds) + (clip.Loops ? 2 : 0), FrameSeconds);
                for (int frame = 0; frame < moves.Length; frame++)
                {
                    var beside = MathF.Max(frame > 0 ? moves[frame - 1] : moves[frame], frame < moves.Length - 1 ? moves[frame + 1] : moves[frame]);
                    if (moves[frame] > FastestMove || moves[frame] > Spike * beside + Stillness)
                    {
                        jumps.Add(FormattableString.Invariant(
                            $"{state.Name} #{index} moves {moves[frame]:0.00} at {(frame + 1) * FrameSeconds:0.00} s, beside {beside:0.00}"));
                    }
                }
            }
        }

        Assert.True(jumps.Count == 0, string.Join("; ", jumps));
    }

    /// <summary>A beast's light attack, its roar, its waking and its fall are each spread over several frames.</summary>
    [Theory]
    [MemberData(nameof(Beasts))]
    public void ABeastStrikesRoarsWakesAndFallsWithoutAJump(string template)
    {
        const float Twentieth = 3 * FrameSeconds;
        var model = Stage.Catalog.Require<Template>("Objects/" + template).Create();
        var animator = model.GetBelow<Animator>()!;
        var body = new Body(model.AllBelow<SkinnedVisual>(activeOnly: true).MaxBy(visual => visual.Mesh.Vertices.Length)!);
        var states = animator.Controller.States.ToDictionary(state => state.Name);
        List<string> jumps = [];
        foreach (var (name, state, most) in new[]
            {
                ("light attack", "Attack", MostInATwentieth), ("roar", "Roar", MostInATwentieth), ("waking", "Awake", MostInATwentieth),
                ("fall", "FallDown", MostInAFallingTwentieth),
            })
        {
            var clip = states[state].Motion.Clips.First();
            animator.Controller = AnimatorController.Playing(clip);
            animator.Rebind();
            animator.Advance(0);
            foreach (var (step, move) in Moves(animator, body, (int)MathF.Ceiling(clip.Length / Twentieth), Twentieth).Index())
            {
                if (move > most) jumps.Add(FormattableString.Invariant($"the {name} moves {move:0.00} by {(step + 1) * Twentieth:0.00} s"));
            }
        }

        Assert.True(jumps.Count == 0, string.Join("; ", jumps));
    }

    /// <summary>How far the body's furthest-moving point goes in each step of some seconds, as a share of the body's size.</summary>
    private static float[] Moves(Animator animator, Body body, int steps, float seconds)
    {
        var before = body.Pose();
        var moves = new float[steps];
        for (int frame = 0; frame < steps; frame++)
        {
            animator.Advance(seconds);
            var now = body.Pose();
            for (int i = 0; i < now.Length; i++) moves[frame] = MathF.Max(moves[frame], Vector3.Distance(before[i], now[i]) / body.Size);
            before = now;
        }

        return moves;
    }

    /// <summary>Some of a skinned mesh's corners, put where its bones now take them.</summary>
    private sealed class Body(SkinnedVisual skin)
    {
        private readonly Vertex[] corners = [.. skin.Mesh.Vertices.Where((_, i) => i % 3 == 0)];
        private readonly Matrix4x4[] bones = new Matrix4x4[skin.BoneCount];

        public float Size { get; } = MathF.Max(skin.Mesh.Bounds.Size.X, MathF.Max(skin.Mesh.Bounds.Size.Y, skin.Mesh.Bounds.Size.Z));

        public Vector3[] Pose()
        {
            for (int bone = 0; bone < bones.Length; bone++) bones[bone] = skin.BoneMatrix(bone);
            return Array.ConvertAll(corners, corner => Vector3.Lerp(
                Vector3.Transform(corner.Position, bones[corner.Bone]),
                Vector3.Transform(corner.Position, bones[corner.SecondBone]),
                corner.SecondWeight / 255f));
        }
    }
}
