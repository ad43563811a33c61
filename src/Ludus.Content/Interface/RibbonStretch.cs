namespace Ludus.Content.Interface;

/// <summary>
/// Widens the "Ribbon" beside a window's title to hold a title longer than its band, so that a long title keeps its size
/// rather than shrinking in a ribbon of one width.
/// </summary>
internal sealed class RibbonStretch : Behaviour
{
    /// <summary>What each end of the ribbon takes, where it folds back and holds no text.</summary>
    public const float Ears = 70;

    private UiRect? ribbon;
    private UiRect? title;
    private float least;

    protected override void OnLateFrame()
    {
        if (ribbon is null)
        {
            ribbon = Node.Parent!.Child("Ribbon").Require<UiRect>();
            title = Node.Require<UiRect>();
            least = ribbon.Width;
        }

        ribbon.Width = MathF.Max(least, title!.Width + 2 * Ears);
    }
}
