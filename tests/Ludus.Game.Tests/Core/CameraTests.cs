/*
 * Drives the camera rig with simulated drags, wheel turns, pinches and messages, and compares its
 * target, position and size with exact values. The rig moves over time, so the tests let the game
 * pass before they read the camera itself, whereas targetPos can be read straight after a drag.
 */
namespace Ludus.Game.Tests.Core;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(375, 667);

    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    private static CameraMgr Rig => CameraMgr.Instance;

    private static Vector3 Position => Rig.m_camera.Node.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragMovesTheGroundWithThePointerUpToTheBounds()
    {
        var start = Rig.targetPos;
        game.Drag(Middle, Middle + new Vector2(100, 100));
        game.Pass(1.5f);
        // A drag of 100 both ways is expected to shift the camera along X alone, by 60 × √2 × 100
        // / 1334, about 6.36.
        Assert.True(Vector3.Distance(start - Vector3.UnitX * 60 * MathF.Sqrt(2) * 100 / 1334, Position) < 0.01f, $"{start} to {Position}");

        game.Drag(Middle, Middle - new Vector2(0, 9000));
        // A drag far longer than the ground stops at the bounds in X and Z and leaves the height
        // alone.
        Assert.Equal(new Vector3(30, start.Y, -20), Rig.targetPos);
    }

    [Fact]
    public void NeitherAPressOnAButtonNorADragBehindASecondWindowPans()
    {
        var start = Rig.targetPos;
        var button = new Node("Button").With<UiRect>().With<Button>();
        button.MoveUnder(UIRootTwoD.Instance.normalCanvas.Node, keepWorld: false);
        game.Drag(Middle, Middle + new Vector2(200, 0));
        // The button goes before the second drag, so that only the window can be what stops that
        // one.
        button.Destroy();

        QVMsgTipWindow.Instance.ShowNoAdTip();
        game.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(start, Rig.targetPos);
    }

    [Fact]
    public void TheWheelAndAPinchZoomWithinTheLimits()
    {
        // The sizes follow on from each other: a notch changes the size by 4 until it meets 12 or
        // 22, so the last step goes from 20 to 22 only.
        foreach (var (notches, size) in new[] { (1, 16), (1, 12), (1, 12), (-1, 16), (-1, 20), (-1, 22) })
        {
            game.Scroll(Middle, notches);
            game.Pass(0.6f);
            Assert.Equal(size, Rig.m_camera.Size);
        }

        // The pinch starts from size 22, and spreading the touches from 40 to 90 apart has to
        // bring it close to the lower limit.
        game.Stage.Input.Press(Middle, touch: 1);
        game.Stage.Input.Press(Middle + new Vector2(40, 0), touch: 2);
        game.Step(2);
        game.Stage.Input.Move(Middle + new Vector2(90, 0), touch: 2);
        game.PassUntil(() => Rig.m_camera.Size < 12.5f, timeout: 5);
    }

    [Fact]
    public void LookingFromItemToItemKeepsTheWayBack()
    {
        var start = Rig.targetPos;
        foreach (var item in new Vector3[] { new(5, 0, -60), new(9, 1, -50) })
        {
            Messages.CameraToPoint.Send(item, false);
            game.Pass(0.5f);
            Assert.Equal((item + CameraMgr.lookAtOffset, 9f), (Rig.targetPos, Rig.m_camera.Size));
        }

        // The second look began at the first item, yet the way back must lead to where the camera
        // stood before both.
        Messages.CameraReturnPos.Send();
        game.Pass(0.5f);
        Assert.Equal((start, 20f), (Rig.targetPos, Rig.m_camera.Size));
    }

    [Fact]
    public void AGlideCannotBeDraggedAndEndsWithItsPointInTheMiddle()
    {
        var point = new Vector3(5, 0, -60);
        int arrivals = 0;
        Messages.CameraLookPos.Send(point, () => { arrivals++; });
        game.Drag(Middle, Vector2.Zero, seconds: 0.2f);
        // The drag falls within the glide: the glide must still be running and its callback not
        // yet called. Afterwards the callback must have run exactly once.
        Assert.Equal((true, 0), (Rig.CameraIsTween(), arrivals));

        game.Pass(1.5f);
        Assert.Equal((false, 1, 15f), (Rig.CameraIsTween(), arrivals, Rig.m_camera.Size));
        Assert.True(Vector3.Distance(point, TransformHelper.ScreenToWorld(CameraMgr.Instance.ActiveCamera, Middle, 0)) < 0.05f);
    }
}
