/*
 * Gives tests a canvas, a way to build rects, and pointer calls that step one frame after each
 * event, so its effect can be checked straight away. Screen can be placed in the constructor
 * because the base constructor has made the stage by then.
 */
namespace Ludus.Engine.Tests;

/// <summary>A test with a screen canvas on which a unit is a pixel. Points are given from its centre.</summary>
public abstract class UiTest : StageTest
{
    protected UiTest() => Screen = Place(new Node("Screen").With<Canvas>());

    protected Node Screen { get; }

    protected static Node Rect(Node parent, float width, float height, float x = 0, float y = 0)
    {
        var node = new Node("Rect");
        UiRect rect = node.Add<UiRect>();
        (rect.Size, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        parent.With(node);
        return node;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), 0.05f);

    /// <summary>
    /// Reads the viewport's size at each call, so the points stay right after a test has changed
    /// it.
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => Viewport.Size / 2 + new Vector2(x, y);

    protected void MoveTo(float x, float y) => Post(Stage.Input.Move, x, y);

    protected void Press(float x, float y) => Post(Stage.Input.Press, x, y);

    protected void Release(float x, float y) => Post(Stage.Input.Release, x, y);

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    private void Post(Action<Vector2, long> post, float x, float y)
    {
        post(Pixel(x, y), InputQueue.Mouse);
        Step();
    }
}
