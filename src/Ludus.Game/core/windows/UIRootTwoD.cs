/*
 * Registers the first root created as the current stage's one root, through a shared Holder, and
 * looks up its five canvases by path. OnCreated has to run before anything else here is used:
 * until then Instance throws and the canvas properties are null. After that, WindowMgr passes each
 * window it makes to SortWindow.
 */
namespace Ludus.Game.Core;

/// <summary>The root of the interface: a canvas for each layer of windows, and one above them for the tutorial.</summary>
public sealed class UIRootTwoD : Behaviour
{
    private const int MaxRate = 60;

    public static UIRootTwoD Instance => Stage.Current.Local<Holder>().Root ?? throw new InvalidOperationException("The scene has no UI root.");

    public Canvas normalCanvas { get; private set; } = null!;

    public Canvas modalCanvas { get; private set; } = null!;

    public Canvas tipCanvas { get; private set; } = null!;

    public Canvas systemCanvas { get; private set; } = null!;

    public Canvas guideCanvas { get; private set; } = null!;

    public UiRect normalCanvasRT => normalCanvas.Rect;

    /// <summary>Puts a window on the canvas of its layer.</summary>
    public void SortWindow(Node window, WindowType type)
    {
        Canvas? canvas = type switch
        {
            WindowType.Normal => normalCanvas,
            WindowType.Modal => modalCanvas,
            WindowType.Tips => tipCanvas,
            WindowType.System => systemCanvas,
            _ => null,
        };
        // A type outside the four named ones gives null, and the window then stays under its
        // present parent.
        if (canvas is not null) window.MoveUnder(canvas.Node, keepWorld: false);
    }

    protected override void OnCreated()
    {
        var holder = Stage.Current.Local<Holder>();
        // A second root destroys its own node and returns before it writes to the holder, so
        // Instance keeps giving the first, whose canvases are already found.
        if (holder.Root is not null)
        {
            Node.Destroy();
            Log.Info(" UIRoot2D Already Awaked !!! ");
            return;
        }

        Stage.Current.FrameCap = MaxRate;
        holder.Root = this;
        normalCanvas = FindCanvas("NormalPanel");
        modalCanvas = FindCanvas("ModalPanel");
        tipCanvas = FindCanvas("TipsPanel");
        systemCanvas = FindCanvas("SystemPanel");
        guideCanvas = FindCanvas("GuideHolder");
    }

    /// <summary>
    /// All five canvases come through here, so they share one aspect threshold.
    /// </summary>
    private Canvas FindCanvas(string path)
    {
        var canvas = Node.Control<Canvas>(path);
        canvas.MatchHeightAbove = Adapt.TabletAspect;
        return canvas;
    }

    private sealed class Holder
    {
        public UIRootTwoD? Root { get; set; }
    }
}
