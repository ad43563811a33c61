/*
 * Builds people, horses and gear from the game's catalogue and holds them to the names, counts and
 * measures that these tests list. The constructor hands the catalogue to StageTest and fills
 * RefEquip.cacheMap, which the equipment tests then read row by row. Animation tests give a model
 * a controller, advance its animator by hand in small steps and inspect the pose or the clip
 * events after each step or at the end. Create and Controller turn short names into catalogue
 * paths, and AssertPlays is the common check of a controller's states, parameters and clips.
 */
using Ludus.Content.People;

namespace Ludus.Game.Tests;

/// <summary>Checks that the people, horses and equipment offer all that the game asks of them by name.</summary>
public sealed class PeopleContentTests : StageTest
{
    /// <summary>
    /// The first name in a list of states must be the controller's first state, as AssertPlays
    /// compares the two; the others may stand in any order. Names are looked up letter for letter,
    /// so "Vicotry_1" has to stay spelt as the controllers spell it.
    /// </summary>
    private const string Everyday = "Move,Attack,GetHit,Vicotry_1,Death,Laying Moaning,Injured";
    private const string OnFoot = Everyday + ",pull,pvp_dizzy,NormalSkill,Skill";
    private const string EverydayParameters = "Speed,Attack,WashDish,Toilet,Shower,Bath,Eat,Laying";
    private const string FootParameters = EverydayParameters + ",IdleIndex,SkillIndex,NormalSkillIndex,SkillSpeed,Dizzy";
    private const string OnShow = "infantry_idle,infantry_run,Injured,SwordShow,Vicotry_1";

    /// <summary>
    /// The test framework makes a new instance for each case, so the table is loaded before any
    /// test body reads RefEquip.cacheMap.
    /// </summary>
    public PeopleContentTests() : base(GameContent.CreateCatalog()) => RefDataMgr.LoadGeneric(RefEquip.cacheMap);

    public static TheoryData<string> Gladiators => ["Low", "Medium", "High", "01", "02", "03", "04", "05", "06", "07", "08", "PVP"];

    [Theory]
    [InlineData("Infantry", OnFoot, FootParameters)]
    [InlineData("OtherWeapon", OnFoot, FootParameters)]
    [InlineData("Spear", OnFoot, FootParameters)]
    [InlineData("Bow", OnFoot, FootParameters)]
    [InlineData("GladiatorHorse", Everyday, EverydayParameters)]
    [InlineData("GladiatorShow", OnShow, "IdleIndex,NormalIdleIndex")]
    [InlineData("GladiatorShow_Bow", OnShow, "IdleIndex,NormalIdleIndex")]
    [InlineData("Gladiator_idle", "people01,people02,people03,people04,people05,people06,people07,people08", "")]
    public void GladiatorControllersHaveTheirVocabulary(string name, string states, string parameters)
    {
        // One body serves for all these controllers, so each of them must bind to the bones of
        // People_Medium.
        var model = Create("People_Medium");
        model.Require<Animator>().Controller = Controller(name);
        AssertPlays(model.Require<Animator>(), states, parameters);
    }

    [Theory]
    [InlineData("People_Soldier", "Move", "Speed")]
    [InlineData("People_Cleaner", "Move", "Speed,Clean")]
    [InlineData("People_Doctor", "Move", "Speed,DoctorWork")]
    [InlineData("GladiatorHorse", "Move,Death,Laying Moaning,Injured", "Speed,Attack")]
    public void StaffAndHorsesHaveTheirVocabulary(string template, string states, string parameters)
    {
        // Unlike the gladiators' test, this one leaves the template the controller it came with,
        // so it also checks which controller the template was given.
        var model = Create(template);
        Assert.NotNull(model.Get<PathAgent>());
        AssertPlays(model.GetBelow<Animator>()!, states, parameters);
    }

    [Theory]
    [InlineData("Infantry", 0)]
    [InlineData("OtherWeapon", 0)]
    [InlineData("Spear", 0)]
    [InlineData("GladiatorHorse", 0)]
    [InlineData("Bow", 6)]
    public void AnAttackLoopHitsOnceASecondAndResumesAfterAKnockBack(string controller, int shots)
    {
        var model = Create("People_Low");
        // The log sits on the animator's own node and must be there before the first Advance, or
        // early clip events would go uncounted.
        var (animator, events) = (model.Require<Animator>(), model.Add<EventLog>());
        animator.Controller = Controller(controller);
        // The knock back starts before the attack flag is set, so the six seconds include the way
        // out of it. The count must still be exactly six "Attack" events, and for the bow six
        // "BowShoot" events as well.
        animator.CrossFade("GetHit", 0.1f);
        animator.SetBool("Attack", true);
        animator.Advance(6);
        Assert.Equal((6, shots), (events.Names.Count(name => name == "Attack"), events.Names.Count(name => name == "BowShoot")));
    }

    [Theory]
    [InlineData("GladiatorShow")]
    [InlineData("Infantry")]
    public void ShoulderPiecesStayOnTheShoulderThroughACheer(string controller)
    {
        var model = Create("People_Medium");
        var (animator, points) = (model.Require<Animator>(), model.Require<GetObjectProxy>());
        animator.Controller = Controller(controller);
        animator.Play("Vicotry_1");
        Node Bone(string name) => model.Subtree().First(node => node.Name == name);
        var (shoulder, elbow) = (Bone("Arm.R"), Bone("Forearm.R"));
        List<float> hang = [];
        for (int tenth = 0; tenth < 37; tenth++)
        {
            animator.Advance(0.1f);
            // At rest the piece's top points away from the elbow; one that slides down the arm turns its top towards it.
            hang.Add(Vector3.Dot(points.Shoulder_R_Root.Up, (elbow.Position - shoulder.Position).Unit()));
        }
        // Taking the largest of the 37 samples, which cover 3.7 seconds, lets a single bad moment
        // fail the test. A negative dot product means that the piece's top points away from the
        // elbow; zero already fails.
        Assert.True(hang.Max() < 0, $"the shoulder piece leans {hang.Max():0.00} towards the elbow");
    }

    /// <summary>
    /// In the roster window the star row under the title ribbon begins this far over a shown gladiator's head joint, and the slots
    /// this far to either side of its middle, in the model's units at the window's scale.
    /// </summary>
    private static readonly Vector2 WindowRoom = new(1.25f, 1.2f);

    public static TheoryData<EquipSet, string> ShownBlades
    {
        get
        {
            var blades = new TheoryData<EquipSet, string>();
            foreach (var set in new[] { EquipSet.World0, EquipSet.World1, EquipSet.World2, EquipSet.Pvp, EquipSet.Bow })
                foreach (var state in new[] { "Vicotry_1", "SwordShow" }) blades.Add(set, state);
            return blades;
        }
    }

    /// <summary>
    /// Through the whole of the window's cheer and of the flourish of a weapon put on, the longest blade or bow of each set stays clear
    /// of the ribbon's stars and of the slots.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShownBlades))]
    public void TheWindowsCheerAndFlourishKeepTheBladeUnderTheRibbonAndBetweenTheSlots(EquipSet set, string state)
    {
        var model = Outfit.Dressed(Cast.Ordinary[1], set, 5);
        var animator = model.Require<Animator>();
        animator.Controller = Controller(set == EquipSet.Bow ? "GladiatorShow_Bow" : "GladiatorShow");
        animator.Play(state);
        var head = model.Subtree().First(node => node.Name == "Head");
        // Single demands exactly one active mesh under the weapon root, so a model that showed two
        // weapons at once, or none, would throw here.
        var blade = model.Require<GetObjectProxy>().WeaponRoot.AllBelow<MeshVisual>(activeOnly: true).Single();
        var reach = new Vector2(float.MinValue);
        for (float time = 0; time < animator.Controller.Find(state)!.Motion.Clips.Single().Length; time += 0.05f)
        {
            animator.Advance(0.05f);
            foreach (var vertex in blade.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, blade.Node.WorldMatrix);
                // Width is measured from the world's X of zero, with both sides folded into one by
                // Abs, while height is counted from the head joint in the same frame. A tip at X
                // -1.3 thus counts as 1.3 and breaks the limit of 1.25. The maximum is kept over
                // all vertices and steps.
                reach = Vector2.Max(reach, new Vector2(MathF.Abs(point.X), point.Y - head.Position.Y));
            }
        }
        Assert.True(reach.X < WindowRoom.X && reach.Y < WindowRoom.Y,
            FormattableString.Invariant($"the blade reached {reach.X:0.00} aside, {reach.Y:0.00} over the head"));
    }

    [Theory]
    [MemberData(nameof(Gladiators))]
    public void AGladiatorCanWearEveryRowAndEveryHairstyle(string name)
    {
        var model = Create("People_" + name);
        var points = model.Require<GetObjectProxy>();
        Assert.InRange(model.Child("People/Skin").Require<SkinnedVisual>().Mesh.TriangleCount, 1000, 3500);
        Assert.Equal(5, points.HairRoot!.ChildCount);
        Assert.Equal(name is "Low" or "Medium" or "High" ? 6 : 0, points.MustacheRoot.ChildCount);
        Assert.All(new object?[] { model.Find("foodPos"), model.Get<PathAgent>(), model.Get<BodyCollider>(), model.GetBelow<SmokeFXProxy>(),
            points.WeaponRoot2, points.obj1 }, Assert.NotNull);

        foreach (var row in RefEquip.cacheMap.Values)
        {
            // Types without a root here, such as the horse, get an empty list, so the loop below
            // passes them over.
            Node[] roots = row.EquipType switch
            {
                EquipType.Helmet => [points.HelmetRoot],
                EquipType.Weapon => [points.WeaponRoot],
                EquipType.Shield => [points.ShieldRoot, points.ShieldRoot2],
                EquipType.Shoulder => [points.Shoulder_L_Root, points.Shoulder_R_Root],
                _ => [],
            };
            // A piece is found by the child named after its set and then by PosIndex, so the order
            // of the pieces under a set's node must agree with the table. Shields and shoulders
            // are looked up under both of their roots.
            foreach (var item in roots.Select(root => root.Child(row.EquipSet.ToString())[row.PosIndex]))
            {
                Assert.True(item.Require<MeshVisual>().Mesh.TriangleCount > 0);
                // Bows are known by the clip state they need for shooting; the other pieces must
                // carry the row's icon name as their node name, which catches a PosIndex that
                // points at the wrong piece.
                if (row.EquipSet == EquipSet.Bow) Assert.NotNull(item.Require<Animator>().Controller.Find("Bow_attack01"));
                else Assert.Equal(row.IconName, item.Name);
            }
        }
    }

    /// <summary>
    /// An arena opponent is rolled, dressed and shown in one step of a bout, so the kit and the common hair that a gladiator can show
    /// must all be among the meshes made ahead of play, or the next frame makes them in the middle of drawing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gladiators))]
    public void WhateverAGladiatorCanShowIsMadeAhead(string name)
    {
        KitAhead.Make();
        // IsValueCreated is asked first because reading Value would itself make a missing mesh and
        // so hide the gap that this test looks for.
        var made = KitAhead.Meshes.Where(mesh => mesh.IsValueCreated).Select(mesh => mesh.Value).ToHashSet();
        var points = Create("People_" + name).Require<GetObjectProxy>();
        Node[] roots = [points.HelmetRoot, points.WeaponRoot, points.ShieldRoot, points.ShieldRoot2, points.Shoulder_L_Root, points.Shoulder_R_Root];
        // The named gladiators' own hair comes with the rest of their looks.
        if (name is "Low" or "Medium" or "High") roots = [.. roots, points.HairRoot!, points.MustacheRoot];

        var unmade = roots.SelectMany(root => root.AllBelow<MeshVisual>()).Where(visual => !made.Contains(visual.Mesh));
        Assert.Empty(unmade.Select(visual => $"{visual.Node.Parent?.Name}/{visual.Node.Name}"));
        // These meshes are fetched by level instead of through the gladiator's roots, so they need
        // a check of their own, from level 1 up to and including Bows.Levels.
        Assert.All(Enumerable.Range(1, Bows.Levels), level => Assert.Contains(Bows.Flying(level).Require<MeshVisual>().Mesh, made));
    }

    [Fact]
    public void TheEquipmentTableServesTheShopFusionAndTheFights()
    {
        var rows = RefEquip.cacheMap.Values.ToList();
        Assert.Distinct(rows.Select(row => (row.EquipType, row.EquipSet, row.Level)));
        // The 3 stands for the world indexes 0 to 2 and the 5 for the levels 1 to 5; with the 4
        // that makes 60 shop rows.
        Assert.Equal(3 * 4 * 5, rows.Count(row => row is { InShop: true, WorldIndex: >= 0 and <= 2, Level: >= 1 and <= 5 }));
        Assert.Equal([1, 4], rows.Where(row => row.EquipType == EquipType.Horse).Select(row => row.Level));
        // Within a set, the table's own order must not let the sum of base and extra property
        // fall. The sort is stable, so equal neighbours pass: sums of 10, 10, 14 are fine, 10, 14,
        // 12 are not.
        Assert.All(rows.GroupBy(row => (row.EquipType, row.EquipSet)), set => Assert.Equal(set, set.OrderBy(row => row.BaseProperty + row.ExtraProperty)));
        Assert.All(rows, row =>
        {
            // The multiplier has to outgrow the base value: a BaseProperty of 100 needs a
            // PropertyMul above 10.6.
            Assert.True(row.PropertyType != PropertyType.None && row.PropertyMul > 0.106f * row.BaseProperty);
            Assert.NotEmpty(Stage.Catalog.Require<Sprite>("Atlas/UI/icon_equip/" + row.IconName).Name);
            // This return ends the check of one row only; Assert.All goes on with the next.
            if (row.EquipType != EquipType.Weapon) return;
            var isBow = row.spDataDic[EquipSpDataType.WeaponType] == 1;
            Assert.Equal(isBow, row.EquipInfoType == EquipInfoType.Bow);
            Assert.InRange(row.spDataDic[EquipSpDataType.AttackRange], isBow ? 5 : 1.7f, isBow ? 7 : 2.5f);
            if (isBow) Stage.Catalog.Require<Template>($"Objects/OtherItem/arrow_{row.Level}").Create();
        });
    }

    [Fact]
    public void MaterialsPortraitsAndPropsAreThere()
    {
        string[] materials =
        [
            .. Enumerable.Range(0, 5).Select(color => $"hair{color}"),
            .. from body in (string[])["Low", "Medium", "High"] from tone in Enumerable.Range(0, 3) select $"Skin_{body}{tone}",
            "horse01_2", "horse03", "horse04", "horse05",
        ];
        Assert.All(materials, name => Stage.Catalog.Require<Material>("Materials/" + name));
        // The cast is part of the check, since a portrait that was any other kind of sprite would
        // throw before Build.
        Assert.All(Enumerable.Range(1, 8), id => ((ModelSprite)Stage.Catalog.Require<Sprite>($"Atlas/UI/SpGladiator/People{id:D2}")).Build());
        Assert.NotNull(Create("People_Rescue").Find("stretcher/GladiatorPoint"));
        Assert.NotNull(Create("People_Cleaner").Require<GetObjectProxy>().obj2);
        Assert.NotNull(Create("People_Soldier").Get<WalkObstacle>());

        // Each school's ridden horse wears that school's harness, as its stable's horses do, not the old town's colours;
        // so does the horse that draws its recruits' cart.
        var harnesses = Enumerable.Range(0, WorldMgr.WORLD_TYPE_COUNT).Select(look =>
        {
            var horse = Create(GladiatorHorseMgr.ModelName(look));
            Node coins = horse.Child("knight_04/CoinSkinRoot");
            Assert.All([.. coins.Children, .. horse.Child("knight_04/DiamondSkinRoot").Children], (Node skin) => skin.Require<MeshVisual>());
            return Colors(coins[coins.ChildCount - 1]);
        }).ToArray();
        // Look 0 is the reference and is skipped. Colours are compared as sets, so their order and
        // how many vertices share one do not matter; a harness fails only when its colours are
        // exactly those of look 0.
        Assert.All(harnesses.Skip(1), colors => Assert.False(colors.SetEquals(harnesses[0])));
        var carts = Enumerable.Range(0, WorldMgr.WORLD_TYPE_COUNT).Select(look =>
            Colors(Stage.Catalog.Require<Template>("Objects/OtherItem/" + HorseCarCtrl.ModelName(look)).Create().Child("horse03/Horse_GRP/Skin"))).ToArray();
        Assert.All(carts.Skip(1), colors => Assert.False(colors.SetEquals(carts[0])));

        static HashSet<uint> Colors(Node skin) => skin.Require<MeshVisual>().Mesh.Vertices.Select(vertex => vertex.Color).ToHashSet();
    }

    /// <summary>Plays every clip of the controller, which binds its bones, and finds no joint at a place that is not a number.</summary>
    private static void AssertPlays(Animator animator, string states, string parameters)
    {
        // The controller is kept in a local because the loop below replaces the animator's own
        // with one per clip. The animator is left with the last of these, so callers should make
        // this their final step.
        var controller = animator.Controller;
        Assert.Equal(states.Split(',')[0], controller.States[0].Name);
        Assert.All(states.Split(','), state => Assert.NotNull(controller.Find(state)));
        // An empty list, as "Gladiator_idle" passes, yields no entries and so asks for no
        // parameter.
        Assert.All(parameters.Split(',', StringSplitOptions.RemoveEmptyEntries), parameter => Assert.True(controller.HasParameter(parameter), parameter));

        var body = animator.Node.AllBelow<SkinnedVisual>(activeOnly: true)[0];
        foreach (var state in controller.States)
        {
            foreach (var clip in state.Motion.Clips)
            {
                // A state may hold several clips, so each gets a controller of its own and is
                // played alone from start to end.
                animator.Controller = AnimatorController.Playing(clip);
                animator.Rebind();
                // The last step reaches or passes the clip's end: a clip of 0.06 seconds is
                // advanced three times, to 0.075.
                for (var time = 0f; time < clip.Length; time += 0.025f)
                {
                    animator.Advance(0.025f);
                    // A NaN or an infinity anywhere in a bone's matrix carries over into its
                    // determinant, so one number per bone is enough to test.
                    Assert.True(Enumerable.Range(0, body.BoneCount).All(bone => float.IsFinite(body.BoneMatrix(bone).GetDeterminant())), state.Name);
                }
            }
        }
    }

    private Node Create(string template) => Stage.Catalog.Require<Template>("Objects/People/" + template).Create();

    private AnimatorController Controller(string name) => Stage.Catalog.Require<AnimatorController>("Anim/" + name);

    private sealed class EventLog : Behaviour, IClipListener
    {
        public List<string> Names { get; } = [];

        public void OnClipEvent(string name, float value) => Names.Add(name);
    }
}
