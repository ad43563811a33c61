/*
 * Sets up a small bout by hand: camera, light, ground and UI root go on the stage, the pool is
 * started, and four fighters are taken from it. Only the main one is given the skill to be looked
 * at. The order matters, as Place draws on the pool and the hint is moved into the UI root's
 * canvas.
 */
using Ludus.Game.DevTools;
using static Ludus.Content.Interface.Theme;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content;

/// <summary>A sparring ground for looking at one league skill. It takes the place of the <see cref="StartScene"/>.</summary>
public static class SkillTestScene
{
    private const float CameraPitch = 43, CameraYaw = 20, CameraDistance = 60;

    public static void Build(int skillID)
    {
        // The camera's offset is turned by the same pitch and yaw as the camera itself, so the
        // origin stays on its axis when either angle changes.
        Stage.Current.Root.With(
            CommonWindows.UiRoot(),
            new Node("Services").With<CoDelegator>().With<SoundMgr>(),
            new Node("Main Camera")
                .At(Rotations.FromEuler(CameraPitch, CameraYaw, 0).Turn(-Vector3.UnitZ * CameraDistance))
                .Turned(CameraPitch, CameraYaw, 0)
                .With(new Camera { Size = 11 }),
            Light.CreateSun("Sun", CameraYaw),
            new Node("Sand").With(new MeshVisual(Tile(80, 80).Paint(Color.Hex("#B99A63")).Bake())));
        ObjectPool.Instance.Init();

        Place(new TestPVPGladiator { IsPlayer = true, IsMain = true, SkillID = skillID }, -2, 0);
        Place(new TestPVPGladiator { IsPlayer = true }, -3, 3);
        Place(new TestPVPGladiator(), 0, 0);
        Place(new TestPVPGladiator(), 3, -2);
        Plate("Hint", Slate, Text("Text", $"S casts skill {skillID}").Bright().Fill()).Size(360, 80).At(0, -480).With<DragUIProxy>()
            .MoveUnder(UIRootTwoD.Instance.normalCanvas.Node, keepWorld: false);
    }

    private static void Place(TestPVPGladiator unit, float x, float z)
    {
        // Players turn 90 degrees and the others -90, so the two sides face opposite ways.
        Node model = ObjectPool.Instance.Get("People", "People_PVP", isResetPos: true).At(x, 0, z).Turned(0, unit.IsPlayer ? 90 : -90, 0);
        model.GetBelow<Animator>()!.Controller = Stage.Current.Catalog.Require<AnimatorController>("Anim/OtherWeapon");
        model.Add(unit);
    }
}
