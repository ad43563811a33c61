using System.Diagnostics;
using Ludus.Content.Interface;
using Ludus.Engine.Modelling;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Workbench;

/// <summary>
/// The least that any game on this stack pays: a still field of triangles under a full panel, drawn by the same display in the
/// same kind of window as the benchmark's, in a process of its own. The benchmark's figures are read against these.
/// </summary>
internal static class Floor
{
    // 125 by 200 cells of two triangles each, all in view.
    private const int Columns = 125, Rows = 200;
    private const int PanelRows = 28;
    private const int WarmFrames = 60, TimedFrames = 180;
    private const float Frame = 1f / 60;

    /// <summary>
    /// The camera sways by this much, far less than a pixel, so that the field is drawn whole every frame: a still view would be
    /// kept from frame to frame, and the floor would measure a copy instead of the triangles and the panel.
    /// </summary>
    private const float Sway = 1e-3f;

    private static readonly string[] Icons = ["coin_15", "diamond_11", "ATK", "DEF", "HP", "icon_clock"];

    /// <param name="startedAt">The timestamp at which this process was asked for.</param>
    public static void Run(long startedAt)
    {
        using var window = new DesktopWindow("Ludus Workbench", (540, 960));
        // The bare stack: neither multisampled edges nor shadows, which are the game's own costs.
        using var display = new Display(window.Gl, isLive: true, smoothed: false);
        using var stage = new Stage(new StageSetup { Catalog = GameContent.CreateCatalog(), Seed = 1, ViewportSize = window.GameSize });
        var camera = Build(stage);

        stage.Step(Frame);
        Draw(window, display);
        Print("floor_start_ms", Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);

        List<double> times = new(TimedFrames);
        var processorBefore = TimeSpan.Zero;
        for (int i = 0; i < WarmFrames + TimedFrames; i++)
        {
            if (i == WarmFrames) processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
            long start = Stopwatch.GetTimestamp();
            camera.Position += new Vector3(i % 2 == 0 ? Sway : -Sway, 0, 0);
            stage.Step(Frame);
            Draw(window, display);
            if (i >= WarmFrames) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        Print("floor_triangles", display.Counts.Triangles);
        Print("floor_frame_ms", times[times.Count / 2]);
        Print("floor_frame_cpu_ms", (Process.GetCurrentProcess().TotalProcessorTime - processorBefore).TotalMilliseconds / TimedFrames);
        Print("floor_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        stage.Quit();
    }

    private static Node Build(Stage stage)
    {
        var camera = new Node("Camera").Turned(Angle.World.Pitch, Angle.World.Yaw, 0).With(new Camera { Size = 20, Background = Color.Rgb(0x9CC8E8) });
        var field = Shapes.Sheet(Columns, Rows, (u, v) => new Vector3(u * 22 - 11, 0, v * 56 - 28))
            .Jitter(0.05f).Paint(Color.Rgb(0x8DB04C)).Mottle(0.04f).Bake();
        stage.Root.With(camera.At(-camera.Forward * 60), new Node("Field").Turned(0, Angle.World.Yaw, 0).With(new MeshVisual(field)), Panel());
        return camera;
    }

    private static Node Panel() => new Node("Screen").With<Canvas>().With(
        Frame("Panel", Repeat(PanelRows, row =>
            Card("Row", Row("Line", Icon("Icon", Icons[row % Icons.Length], 30), Text("Text", $"Row {row + 1} of the floor's panel", 22))).Height(36)))
        .Gap(4).Pad(30, 30, 30, 30).AtTop(-10));

    private static void Draw(DesktopWindow window, Display display)
    {
        window.Present(display.Draw());
        window.Gl.Finish();
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
