/*
 * Checks beasts and hunting fields by building their templates on a bare stage and measuring them.
 * One theory takes a beast through its table row, mesh budget, attack spots and animator, handing
 * the last two to AssertAttacks and then AssertFallsAndStruggles. That order matters, since the
 * second helper takes the state the first leaves the animator in as the idle one. Two further
 * theories sample poses over time, to keep a beast inside its pen and its bite at head height. The
 * last test scans the fields into the walk grid one at a time and checks the ways to the beast.
 */
using Ludus.Game.Arena;

namespace Ludus.Game.Tests;

/// <summary>Checks that the beasts and their fields offer all that a hunt, a cage and the arena ask of them.</summary>
public sealed class BeastContentTests() : StageTest(GameContent.CreateCatalog())
{
    /// <summary>
    /// Fields must have exactly this many entry and capture spots, while a beast needs at least
    /// this many attack spots and rope ends.
    /// </summary>
    private const int LargestParty = 10;

    /// <summary>
    /// Pairs a template's name with its table row. The first loop gives B01 to B10 rows 1001 to
    /// 1010; in the second, i = 7 gives Boss_w2_03 and row 1101 + 100 + 2 = 1203.
    /// </summary>
    public static TheoryData<string, int> Beasts
    {
        get
        {
            var beasts = new TheoryData<string, int>();
            for (int i = 1; i <= 10; i++) beasts.Add($"B{i:D2}", 1000 + i);
            for (int i = 0; i < 15; i++) beasts.Add($"Boss_w{i / 5 + 1}_{i % 5 + 1:D2}", 1101 + i / 5 * 100 + i % 5);
            return beasts;
        }
    }

    public static TheoryData<string> Names => [.. Beasts.Select(beast => (string)beast[0])];

    [Theory]
    [MemberData(nameof(Beasts))]
    public void ABeastCanBeFoughtCaughtAndCaged(string name, int row)
    {
        RefDataMgr.LoadGeneric(RefBossInfo.cacheMap);
        Assert.NotEmpty(RefBossInfo.GetRef(row)!.Desc);
        Assert.NotNull(Stage.Current.Catalog.Find<Sprite>("Atlas/UI/Boss/" + name));

        var model = Create("Boss/" + name);
        var skin = model.GetBelow<SkinnedVisual>()!;
        Assert.InRange(skin.Mesh.TriangleCount, 2000, 6000);
        Assert.InRange(skin.BoneCount, 1, SkinnedVisual.MaxBones);
        // Measured flat from the stage's origin, where the beast is created, with the mesh as
        // modelled and not as a clip poses it.
        Assert.All(skin.Mesh.Vertices, vertex => Assert.True(skin.Node.ToWorld(vertex.Position).XZ().Length() < 3.2f, "It must fit its cage."));

        var spots = model[0].Child("AttackPointRoot").Children;
        Assert.True(spots.Count >= LargestParty);
        Assert.All(spots, spot => Assert.InRange(spot.Position.Length(), 1.5f, 2.95f));

        var parts = model.Require<BossGetObjProxy>();
        // Only rows 1105, 1205 and 1305 carry a weapon; the first condition keeps out B05, whose
        // row 1005 also ends in 5.
        Assert.Equal(row > 1100 && row % 100 == 5, parts.WeaponGO is not null);
        AssertAttacks(model, spots.MaxBy(spot => spot.Position.Z)!);
        AssertFallsAndStruggles(model.GetBelow<Animator>()!, [.. parts.cordList.SelectMany(cord => cord.Children)]);
    }

    /// <summary>
    /// Fitted to a pen as the game fits it, a beast keeps every part of its body inside the fence as it rests, naps and shakes itself
    /// there: a long neck laid out to sleep does not reach through the bars.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ABeastStaysInsideItsPenWhateverItDoesThere(string name)
    {
        // The fence stands 0.2 inside the pen's plot; its bars are some 0.1 thick.
        const float Inside = Ludus.Content.Worlds.SitePlan.BeastCageSize / 2 - 0.3f;
        Node pen = Place(Ludus.Content.Worlds.Cages.ForBeasts(Ludus.Content.Worlds.Look.All[0]))[0];
        var beast = Create("Boss/" + name);
        pen.Child("BossPoint").With(beast);
        BossCageView.FitInPen(pen, beast);
        var animator = beast.GetBelow<Animator>()!;
        // Kept because the loop replaces the animator's controller, after which the beast's own
        // states could no longer be looked up there.
        var states = animator.Controller;
        var skin = beast.GetBelow<SkinnedVisual>()!;
        var (furthest, when) = (0f, "");
        foreach (var state in new[] { "Idle", "Idle1", "Idle2" })
        {
            // Single throws if the state blends several clips, so the one sampled here is the
            // whole of the state.
            var clip = states.Find(state)!.Motion.Clips.Single();
            animator.Controller = AnimatorController.Playing(clip);
            animator.Rebind();
            for (float time = 0; time < clip.Length; time += 0.1f)
            {
                // The first step advances by nothing, so that the clip's opening pose is measured
                // too.
                animator.Advance(time == 0 ? 0 : 0.1f);
                foreach (var corner in skin.Mesh.Vertices)
                {
                    // Skins the corner by hand: its place under the first bone is blended towards
                    // its place under the second. The weight is a byte, so 51 moves it a fifth of
                    // the way.
                    var (first, second) = (skin.BoneMatrix(corner.Bone), skin.BoneMatrix(corner.SecondBone));
                    var place = Vector3.Lerp(Vector3.Transform(corner.Position, first), Vector3.Transform(corner.Position, second), corner.SecondWeight / 255f);
                    var off = place - pen.Position;
                    // The fence is square, so the larger of the two offsets counts: a corner 1 to
                    // the side and 2 ahead is 2 out.
                    var beyond = MathF.Max(MathF.Abs(off.X), MathF.Abs(off.Z)) - Inside;
                    if (beyond > furthest) (furthest, when) = (beyond, FormattableString.Invariant($"{state} at {time:0.0} s"));
                }
            }
        }

        // Only a reach above zero is ever recorded, so a beast that stays inside leaves exactly 0
        // here and the comparison needs no tolerance.
        Assert.True(furthest == 0, FormattableString.Invariant($"the beast reaches {furthest:0.00} through the fence, in {when}"));
    }

    /// <summary>A tall beast's bite comes down to a fighter's head, rather than snapping over it or at the ground.</summary>
    [Theory]
    [InlineData("Boss_w3_04")]
    [InlineData("B09")]
    [InlineData("B10")]
    [InlineData("Boss_w2_03")]
    public void ALongNeckBitesAtTheHeightOfAHead(string name)
    {
        var model = Create("Boss/" + name);
        var animator = model.GetBelow<Animator>()!;
        var jaws = model.Subtree()
            .Where(node => node.Name.StartsWith("Neck", StringComparison.Ordinal) && node.Name.EndsWith(".Jaw", StringComparison.Ordinal)).ToArray();
        animator.SetFloat("AttackIndex", 0);
        animator.CrossFade("Attack", 0);
        // Skips the wind-up; the 24 frames that follow cover 0.55 to 0.95 s of the attack. A
        // lowest point is kept for every jaw, so one head's good bite can't hide another's miss.
        animator.Advance(0.55f);
        var lowest = Array.ConvertAll(jaws, jaw => jaw.Position.Y);
        for (int frame = 0; frame < 24; frame++)
        {
            animator.Advance(1 / 60f);
            for (int i = 0; i < jaws.Length; i++) lowest[i] = MathF.Min(lowest[i], jaws[i].Position.Y);
        }

        // Each head, a little after the one before, comes down to a fighter's head and no lower.
        Assert.All(lowest, height => Assert.InRange(height, 1.3f, 2.4f));
    }

    [Fact]
    public void EveryFieldCanBeWalkedFromTheTrailToAllRoundTheBeast()
    {
        for (int id = 1; id <= 6; id++)
        {
            var field = Create($"Field/Field{id:D2}");
            // The grid is scanned after the field is created, so that the queries below answer for
            // this field.
            WalkGrid.Current.Scan();
            Node beast = field.Child("BossPoint"), entry = field.Child("GladiatorPoint"), capture = field.Child("CaptureRoot");
            Assert.Equal((LargestParty, LargestParty), (entry.ChildCount, capture.ChildCount));
            Assert.True(Rotations.Angle(entry.Forward, beast.Position - entry.Position) < 1);
            // The places are the entry spots moved 13 back along the way the party faces, the
            // capture spots, and twelve points 30° apart on a circle of 7.5 around the beast.
            Vector3[] places =
            [
                .. entry.Children.Select(spot => spot.Position - 13 * entry.Forward), .. capture.Children.Select(spot => spot.Position),
                .. Enumerable.Range(0, 12).Select(hour => beast.Position + Rotations.Yaw(30 * hour).Turn(Vector3.UnitZ * 7.5f)),
            ];
            Assert.All(places, place => Assert.True(WalkGrid.Current.IsWalkable(place) && WalkGrid.Current.AreConnected(place, beast.Position)));
            // Otherwise this field would still stand in the stage when the next one is scanned.
            field.Active = false;
        }
    }

    private static Node Create(string path) => Stage.Current.Catalog.Require<Template>("Objects/" + path).Create(null);

    /// <summary>
    /// Plays both attacks and expects one hit from each, with the animator back in its first state
    /// within two seconds. The spot in front must also lie in a range volume of either skill.
    /// </summary>
    private static void AssertAttacks(Node model, Node spotInFront)
    {
        var animator = model.GetBelow<Animator>()!;
        // The log goes on the animator's own node to hear the events of its clips.
        var (idle, hits) = (animator.Controller!.States[0].Name, animator.Node.Add<HitLog>());
        Assert.Equal(2, model.Require<BossSkillView>().SkillEffectList.Count);
        for (int index = 0; index < 2; index++)
        {
            Assert.Contains(model[0].Child("SkillRangeRoot")[index].AllBelow<Volume>(), box => box.Contains(spotInFront.Position));
            animator.SetFloat("AttackIndex", index);
            animator.CrossFade("Attack", 0);
            animator.Advance(2);
            Assert.Equal((idle, index + 1), (animator.State, hits.Strengths.Count));
        }

        // The pattern also demands exactly two hits; with the comparison it means 0 < first <
        // second <= 1.
        Assert.True(hits.Strengths is [> 0, <= 1] && hits.Strengths[0] < hits.Strengths[1]);
    }

    /// <summary>
    /// Needs the animator at rest in its idle state on entry, since that state's name is what the
    /// wakings and idles must return to.
    /// </summary>
    private static void AssertFallsAndStruggles(Animator animator, Node[] ropeEnds)
    {
        string idle = animator.State!;
        string? After(string trigger, float seconds)
        {
            animator.SetTrigger(trigger);
            animator.Advance(seconds);
            return animator.State;
        }

        // Waking is triggered from this state; the two idles after it start from the ordinary one,
        // to which the loop has returned by then.
        animator.Play("AwakeIdle");
        foreach (string action in (string[])["Awake", "Idle1", "Idle2"])
        {
            Assert.Equal(action, After(action, 0.5f));
            animator.Advance(9);
            Assert.Equal(idle, animator.State);
        }

        // The pair is evaluated left to right, so the beast falls before it struggles. Ten seconds
        // on, either state must still hold, as only the next trigger ends it.
        Assert.Equal(("FallDown", "Struggle"), (After("FallDown", 10), After("Struggle", 10)));
        Assert.True(ropeEnds.Length >= LargestParty);
        // The positions are stored now, so that they can be compared with where the struggle has
        // pulled the rope ends 0.7 s later.
        Vector3[] before = [.. ropeEnds.Select(end => end.Position)];
        animator.Advance(0.7f);
        Assert.All(ropeEnds.Zip(before), end => Assert.NotEqual(end.Second, end.First.Position));
        Assert.Equal("Roar", After("Roar", 0.5f));
    }

    /// <summary>
    /// Records the strength of each hit in order. It stays on the node after the attacks, so an
    /// event of another name in a later clip meets the same check.
    /// </summary>
    private sealed class HitLog : Behaviour, IClipListener
    {
        public List<float> Strengths { get; } = [];

        public void OnClipEvent(string name, float value)
        {
            Assert.Equal("Attack", name);
            Strengths.Add(value);
        }
    }
}
