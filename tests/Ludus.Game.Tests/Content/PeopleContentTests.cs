using Ludus.Content;
using Ludus.Game.Gladiators;

namespace Ludus.Game.Tests;

/// <summary>Checks that the people, horses and equipment offer all that the game asks of them by name.</summary>
public sealed class PeopleContentTests : IDisposable
{
    private const string Everyday = "Move,Attack,GetHit,Vicotry_1,Death,Laying Moaning,Injured";
    private const string OnFoot = Everyday + ",pull,pvp_dizzy,NormalSkill,Skill";
    private const string EverydayParameters = "Speed,Attack,WashDish,Toilet,Shower,Bath,Eat,Laying";
    private const string FootParameters = EverydayParameters + ",IdleIndex,SkillIndex,NormalSkillIndex,SkillSpeed,Dizzy";
    private const string OnShow = "infantry_idle,infantry_run,Injured,SwordShow,Vicotry_1";

    private readonly Stage stage = new(new StageSetup { Catalog = GameContent.CreateCatalog(), Seed = 1 });
    private readonly List<string> errors = [];

    public PeopleContentTests() => Log.Written += Record;

    public void Dispose()
    {
        Log.Written -= Record;
        stage.Dispose();
        Assert.Empty(errors);
    }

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
        var (animator, events) = (model.Require<Animator>(), model.Add<EventLog>());
        animator.Controller = Controller(controller);
        animator.CrossFade("GetHit", 0.1f);
        animator.SetBool("Attack", true);
        animator.Advance(6);
        Assert.Equal((6, shots), (events.Names.Count(name => name == "Attack"), events.Names.Count(name => name == "BowShoot")));
    }

    [Fact]
    public void MaterialsPortraitsAndPropsAreThere()
    {
        string[] materials =
        [
            .. Enumerable.Range(0, 5).Select(color => $"hair{color}"),
            .. from body in new[] { "Low", "Medium", "High" } from tone in Enumerable.Range(0, 3) select $"Skin_{body}{tone}",
            "horse01_2", "horse03", "horse04", "horse05",
        ];
        Assert.All(materials, name => stage.Catalog.Require<Material>("Materials/" + name));
        Assert.All(Enumerable.Range(1, 8), id => ((ModelSprite)stage.Catalog.Require<Sprite>($"Atlas/UI/SpGladiator/People{id:D2}")).Build());
        Assert.NotNull(Create("People_Rescue").Find("stretcher/GladiatorPoint"));
        Assert.NotNull(Create("People_Cleaner").Require<GetObjectProxy>().obj2);
        Assert.NotNull(Create("People_Soldier").Get<WalkObstacle>());
        var horse = Create("GladiatorHorse");
        Assert.All([.. horse.Child("knight_04/CoinSkinRoot").Children, .. horse.Child("knight_04/DiamondSkinRoot").Children], (Node skin) => skin.Require<MeshVisual>());
    }

    /// <summary>Plays every clip of the controller, which binds its bones, and finds no joint at a place that is not a number.</summary>
    private static void AssertPlays(Animator animator, string states, string parameters)
    {
        var controller = animator.Controller;
        Assert.Equal(states.Split(',')[0], controller.States[0].Name);
        Assert.All(states.Split(','), state => Assert.NotNull(controller.Find(state)));
        Assert.All(parameters.Split(',', StringSplitOptions.RemoveEmptyEntries), parameter => Assert.True(controller.HasParameter(parameter), parameter));

        var body = animator.Node.AllBelow<SkinnedVisual>(activeOnly: true)[0];
        foreach (var state in controller.States)
        {
            foreach (var clip in state.Motion.Clips)
            {
                animator.Controller = AnimatorController.Playing(clip);
                animator.Rebind();
                for (var time = 0f; time < clip.Length; time += 0.025f)
                {
                    animator.Advance(0.025f);
                    Assert.True(Enumerable.Range(0, body.BoneCount).All(bone => float.IsFinite(body.BoneMatrix(bone).GetDeterminant())), state.Name);
                }
            }
        }
    }

    private Node Create(string template) => stage.Catalog.Require<Template>("Objects/People/" + template).Create();

    private AnimatorController Controller(string name) => stage.Catalog.Require<AnimatorController>("Anim/" + name);

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
    }

    private sealed class EventLog : Behaviour, IClipListener
    {
        public List<string> Names { get; } = [];

        public void OnClipEvent(string name, float value) => Names.Add(name);
    }
}
