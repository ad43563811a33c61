namespace Ludus.Game.Pvp;

/// <summary>The league's figures still rising over the fighters, for the camera to keep in view while they are read.</summary>
public sealed class FiguresAloft
{
    // Enough for a full melee: ten fighters, each showing a figure a tenth of a second, for the time that one is seen.
    private const int Remembered = 64;

    // From a figure's start until it has faded to half its ink, in seconds, and how far it has risen by then as a share of its rise:
    // it fades as it rises on, and is read until then, so the camera closing in must not carry it out of the view before.
    private const float ReadTime = 1.2f;
    private const float ReadRise = 1.2f;

    private readonly Aloft[] figures = new Aloft[Remembered];
    private int next;

    public static FiguresAloft Current => Stage.Current.Local<FiguresAloft>();

    /// <summary>Remembers a figure that has just started at its node's place, a line <paramref name="height"/> high, to rise <paramref name="rise"/>.</summary>
    /// <remarks>Both are world units, along the camera's up, which the figure faces, at the figure's present scale.</remarks>
    internal void Add(Node figure, Label text, float height, float rise)
    {
        figures[next] = new Aloft(figure, text, height, rise, figure.LocalScale.Y, FrameClock.Time + ReadTime);
        next = (next + 1) % Remembered;
    }

    /// <summary>Widens a box in the view's space to hold every figure still read over the whole of its rise.</summary>
    internal void Extend(Matrix4x4 view, ref Vector2 low, ref Vector2 high)
    {
        float now = FrameClock.Time;
        for (int i = 0; i < figures.Length; i++)
        {
            ref readonly Aloft figure = ref figures[i];
            if (figure.Node is not { Active: true } node || now >= figure.Gone)
                continue;
            // A figure shrinks in the world as the view closes in, to keep its size on the screen.
            Vector2 start = Vector3.Transform(node.Position, view).XY();
            float shrunk = node.LocalScale.Y / figure.Scale, height = figure.Height * shrunk;
            float half = height * (figure.Text.Text.Length * FigureSpacing.DigitWidth + FigureSpacing.OutlineWidth) / 2;
            float line = height * FigureSpacing.LinePitch / 2;
            low = Vector2.Min(low, start - new Vector2(half, line));
            high = Vector2.Max(high, start + new Vector2(half, figure.Rise * shrunk * ReadRise + line));
        }
    }

    private readonly record struct Aloft(Node Node, Label Text, float Height, float Rise, float Scale, float Gone);
}
