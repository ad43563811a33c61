namespace Ludus.Content.Interface;

/// <summary>
/// Draws the captions of a row of buttons at one size: the size that the longest of them fits at. A caption that had to
/// shrink would otherwise stand small beside its neighbour's full one.
/// </summary>
internal sealed class EvenCaptions : Behaviour
{
    // Each caption with its own size and the text that it was last fitted with.
    private readonly List<(Label Caption, float Size, string? Text)> captions = [];
    private bool settling;

    protected override void OnFirstFrame()
    {
        foreach (var button in Node.Children)
        {
            foreach (var child in button.Children)
            {
                if (child.Get<Label>() is { InCapitals: true } caption) captions.Add((caption, caption.FontSize, null));
            }
        }
    }

    // The sizes are fitted again only when a text changes, as it does when the language does, and once the frame's layout
    // has given the new texts their room.
    protected override void OnLateFrame()
    {
        for (int i = 0; i < captions.Count; i++)
        {
            var (caption, full, text) = captions[i];
            if (ReferenceEquals(caption.Text, text)) continue;
            captions[i] = (caption, full, caption.Text);
            settling = true;
            return;
        }

        if (!settling) return;
        settling = false;
        Even();
    }

    private void Even()
    {
        float size = float.PositiveInfinity;
        foreach (var (caption, full, _) in captions)
        {
            caption.FontSize = full;
            if (caption.Node.IsShown && caption.Text.Length > 0) size = MathF.Min(size, caption.Layout.FontSize);
        }

        foreach (var (caption, full, _) in captions) caption.FontSize = MathF.Min(full, size);
    }
}
