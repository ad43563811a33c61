namespace Ludus.Driver;

// Everything here goes through the stage's input queue, as a real pointer does.
public sealed partial class GameDriver
{
    /// <summary>The pixel in the middle of an interface element, or at the origin of something in the world.</summary>
    public static Vector2 ScreenPointOf(Node node) =>
        node.Get<UiRect>() is { } rect ? rect.ScreenArea.Center : Camera.Main!.WorldToScreen(node.Position).XY();

    /// <summary>Clicks where a node is. Whatever covers it takes the click instead.</summary>
    public void Click(Node node) => ClickAt(ScreenPointOf(node));

    /// <summary>Clicks a control of a window, by its path.</summary>
    public void Click<TWindow>(string path) where TWindow : BaseWindowWrapper<TWindow> => Click(BaseWindowWrapper<TWindow>.Instance.Node.Child(path));

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Stage.Input.Move(point);
        Step();
        Stage.Input.Press(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>Presses, holds still for a while, moves evenly and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, float holdFirst = 0)
    {
        Press(from);
        Pass(holdFirst);
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Release(to);
    }

    public void Scroll(Vector2 point, float notches)
    {
        Stage.Input.Move(point);
        Stage.Input.Scroll(notches);
        Step();
    }

    /// <summary>Clicks a text field, replaces its text and presses Enter.</summary>
    public void Type(Node field, string text)
    {
        Click(field);
        Stage.Input.Strike(Key.A, KeyModifiers.Command);
        Stage.Input.Strike(Key.Backspace);
        Stage.Input.Type(text);
        Stage.Input.Strike(Key.Enter);
        Step();
    }
}
