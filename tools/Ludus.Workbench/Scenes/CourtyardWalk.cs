/*
 * Runs an interactive courtyard: Start fills the current stage with a sun, a camera, the yard, a
 * guard and a control panel, then scans the walk grid. The behaviour sits on the guard's node,
 * where OnFrame turns clicks into walking orders and feeds the animator the measured speed. The
 * panel's button calls SwitchHour, which fades the sun held by the same object. A current stage
 * must exist before Start is called.
 */
using Ludus.Content.Interface;
using Ludus.Content.People;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Workbench;

/// <summary>The courtyard with a guard who walks where the player points, under a panel with one of each control.</summary>
internal sealed class CourtyardWalk : Behaviour
{
    private static readonly string[] Scripts = ["Große Kämpfer, đấu sĩ", "Школа гладиаторов", "โรงเรียนฝึกนักสู้", "검투사 학교", "剣闘士の学校へようこそ", "角斗士学校"];

    private readonly Node sun = Light.CreateSun("Sun");
    private Vector3 lastPosition;
    private bool isNight;

    /// <summary>Fills the current stage and gives the guard.</summary>
    public static PathAgent Start()
    {
        // The camera backs off 60 units along its own view direction, so it must be turned before
        // it is placed. The scan comes last because it needs the floor and blockers on the stage.
        var walk = new CourtyardWalk();
        var camera = new Node("Camera").Turned(Angle.World.Pitch, Angle.World.Yaw, 0).With(new Camera { Size = 11 });
        var guard = Staff.Soldier().At(-3.5f, 0, -3.5f).With(walk);
        guard.Require<PathAgent>().Speed = 3;
        Stage.Current.Root.With(camera.At(new Vector3(-2.5f, 0, -2.5f) - camera.Forward * 60), walk.sun, Courtyard.Build(), guard, walk.Panel());
        WalkGrid.Current.Scan();
        return guard.Require<PathAgent>();
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && !Pointer.IsOverUi)
        {
            // Follows the ray to the plane y = 0: from height 60 with a direction Y of -0.5, that
            // is 120 lengths along it. The direction's Y must not be zero.
            var ray = Camera.Main!.ScreenRay(Pointer.Position);
            Node.Require<PathAgent>().WalkTo(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y));
        }
        // A frame without elapsed time would divide by zero below.
        if (FrameClock.Delta == 0) return;
        Node.GetBelow<Animator>()!.SetFloat("Speed", Vector3.Distance(lastPosition, Node.Position) / FrameClock.Delta);
        lastPosition = Node.Position;
    }

    private Node Panel() => new Node("Screen").With<Canvas>().With(
        Frame("Panel",
            Row("Controls",
                Field("Name", "Name the guard"),
                PushButton("Hour", Blue, Text("Text", "DAY / NIGHT").Bright()).Width(240).Set<Button>(button => button.Clicked += SwitchHour)),
            Row("Show",
                Box("Portrait", 200, 300, ModelStand("Stand", 110, 200).At(0, -135).With(Staff.Soldier().OnLayer("UI"))),
                Well("List", Scroll("Scroll",
                    Column("Lines", Scripts.Select(line => Card("Line", Text("Text", line, 26)).Height(64))).Gap(6).Pad(10)).Fill()).Size(400, 330)))
        .AtBottom(16));

    private void SwitchHour()
    {
        isNight = !isNight;
        var light = sun.Require<Light>();
        // The fade starts from the present colour, so a press halfway through causes no jump. The
        // running tween is killed first, or two would write the same light.
        var from = light.Color;
        Tween.KillNamed(nameof(SwitchHour));
        Tween.Value(0f, 1f, 1.5f, t => light.Color = Color.Mix(from, isNight ? Color.Black : Light.Sunlight, t)).Named(nameof(SwitchHour));
    }
}
