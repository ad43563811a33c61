namespace Ludus.Engine.UI;

/// <summary>The canvases of a stage: keeps them fitted, sorted and laid out.</summary>
public sealed class UiSystem : StageSystem
{
    private readonly List<Canvas> canvases = [];

    public static UiSystem Current => Stage.Current.System<UiSystem>();

    /// <summary>The shown canvases, from back to front.</summary>
    public ListView<Canvas> Canvases => new(canvases);

    /// <summary>An estimate, until a painter brings real fonts.</summary>
    public ITextMeasurer Measurer { get; set; } = new ApproximateMeasurer();

    /// <summary>The language of the texts, such as "ja" or "zh-TW", which fonts are chosen for.</summary>
    public string Language { get; set; } = Stage.Current.Language;

    /// <summary>The field that takes what is typed.</summary>
    internal TextField? FocusedField { get; set; }

    public override FramePhase Phase => FramePhase.Layout;

    public override void Step()
    {
        foreach (Canvas canvas in canvases)
        {
            canvas.Prepare();
            Layout.Update(canvas.Node);
        }

        for (int i = 1; i < canvases.Count; i++) SortIntoPlace(i);
    }

    internal void Add(Canvas canvas)
    {
        // The first canvas brings the pointer's router to life.
        Stage.Current.System<PointerRouter>();
        canvases.Add(canvas);
        SortIntoPlace(canvases.Count - 1);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    // An insertion sort: the order seldom changes, and equals must keep theirs.
    private void SortIntoPlace(int index)
    {
        for (; index > 0 && canvases[index].Depth.CompareTo(canvases[index - 1].Depth) < 0; index--)
        {
            (canvases[index], canvases[index - 1]) = (canvases[index - 1], canvases[index]);
        }
    }
}
