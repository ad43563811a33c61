namespace Ludus.Workbench;

/// <summary>Names some pictures. Every class that implements this is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots();
}

/// <summary>One PNG. It shows the stage as <paramref name="Arrange"/> leaves it, or the cells that it snapped, in a grid.</summary>
/// <param name="Name">The file's name; a slash makes a folder.</param>
public sealed record Shot(string Name, Action<Studio> Arrange)
{
    /// <summary>Pixels of the picture, or of each cell.</summary>
    public (int Width, int Height) Size { get; init; } = (750, 1334);

    public int Columns { get; init; } = 6;

    /// <summary>One model, filling the picture.</summary>
    public static Shot Model(string name, Func<Node> build, Angle? angle = null) => new(name, studio => studio.Show(build(), angle)) { Size = (1200, 1000) };

    /// <summary>A cell for each model, framed by itself.</summary>
    public static Shot Sheet(string name, IEnumerable<(string Caption, Func<Node> Build)> models, Angle? angle = null) => new(name, studio =>
    {
        foreach (var (caption, build) in models)
        {
            studio.Show(build(), angle);
            studio.Pass(0.05f);
            studio.Snap(caption);
        }
    })
    { Size = (300, 300) };

    /// <summary>A row for each subject, with a cell for each of <see cref="Columns"/> moments over some seconds.</summary>
    /// <param name="subjects">Each shows its subject in the studio and starts it moving.</param>
    public static Shot Strips(string name, float seconds, IEnumerable<(string Caption, Action<Studio> Start)> subjects) => new(name, studio =>
    {
        foreach (var (caption, start) in subjects)
        {
            start(studio);
            studio.Strip(caption, seconds);
        }
    })
    { Size = (220, 260), Columns = 8 };
}

/// <summary>Which way a camera looks, in degrees. Models face +z.</summary>
public readonly record struct Angle(float Pitch, float Yaw)
{
    /// <summary>As the game's camera sees the world.</summary>
    public static Angle World { get; } = new(43, 45);

    /// <summary>From the game's height, at a model's front.</summary>
    public static Angle Above { get; } = new(43, 215);

    public static Angle Front { get; } = new(14, 205);

    public static Angle Side { get; } = new(10, 270);

    public static Angle Back { get; } = new(14, 25);
}
