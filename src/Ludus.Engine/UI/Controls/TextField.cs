/*
 * Edits a string through key strokes and the pointer, and shows it in a label with one marker that
 * serves as both caret and selection. Strokes are taken in OnFrame, and only while the field has
 * the focus, which UiSystem holds for one field at a time. Edits and caret moves end in Redraw,
 * which rebuilds the label's text; LayOut then places the marker by measuring that text. Changed
 * follows each change of the text except through SetSilently, while EditingEnded comes from Blur.
 */
using System.Globalization;

namespace Ludus.Engine.UI;

/// <summary>One line of text that the player can edit.</summary>
public sealed class TextField : UiBehaviour, IPressHandler, ILayoutStep
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;

    private string text = "";
    private string textBeforeEditing = "";

    // What an input method is still putting together, shown at the caret.
    private string composition = "";
    /// <summary>
    /// Caret and anchor are UTF-16 indexes into the text, and the selection is what lies between
    /// them. The anchor stays put while a selection grows, so the caret may be on either side of
    /// it; when they are equal nothing is selected.
    /// </summary>
    private int caret;
    private int anchor;
    private bool isSelecting;
    private float sinceEdit;

    public event Action<string>? Changed;

    /// <summary>Raised on Enter and Escape and when the field loses the focus.</summary>
    public event Action<string>? EditingEnded;

    public Label Label { get; set; } = null!;

    /// <summary>A picture that is laid over the selection, or stands at the caret. It is a child of the label.</summary>
    public Picture Marker { get; set; } = null!;

    /// <summary>Shown while the field is empty and not focused.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>How many UTF-16 units a field takes unless it says otherwise.</summary>
    public const int DefaultMaxLength = 16;

    public int MaxLength { get; set; } = DefaultMaxLength;

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                SetSilently(value);
                Changed?.Invoke(text);
            }
        }
    }

    public bool IsFocused => UiSystem.Current.FocusedField == this;

    private string SelectedText => text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(caret, anchor);

    private int SelectionEnd => Math.Max(caret, anchor);

    /// <summary>
    /// Steps by whole text elements, so a surrogate pair or combined letter is never split. At the
    /// start no element begins before the caret, and the default of 0 keeps it there.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    public void SetSilently(string value)
    {
        // MaxLength and Clean are not applied here; they bind only what goes through Insert.
        text = value;
        caret = anchor = text.Length;
        Redraw();
    }

    /// <summary>Begins editing, with everything selected.</summary>
    public void Focus()
    {
        if (!IsFocused)
        {
            // The other field must blur first, since its Blur clears the focus and WantsText,
            // which are set for this field just below.
            UiSystem.Current.FocusedField?.Blur();
            UiSystem.Current.FocusedField = this;
            textBeforeEditing = text;
            Stage.Current.Input.WantsText = true;
            SelectAll();
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            // Cleared before Redraw, which hides the marker by it, and before the event, so that a
            // listener calling Blur again does nothing.
            UiSystem.Current.FocusedField = null;
            Stage.Current.Input.WantsText = false;
            composition = "";
            Redraw();
            EditingEnded?.Invoke(text);
        }
    }

    void IPressHandler.OnPress()
    {
        // The press that gives the focus keeps everything selected. Only a press on a field
        // already focused places the caret and lets a drag select.
        isSelecting = IsFocused;
        Focus();
        if (isSelecting) MoveCaret(IndexUnderPointer(), select: false);
    }

    void IPressHandler.OnRelease() => isSelecting = false;

    void ILayoutStep.LayOut(bool force)
    {
        if (IsFocused)
        {
            // The label shows the composition in place of the selection. With "abcd", 1 to 3
            // selected and "xy" composing, it reads "axyd" and the caret stands at 3.
            float left = XAt(SelectionStart + composition.Length), right = composition.Length > 0 ? left : XAt(SelectionEnd);
            Marker.Rect.Size = new Vector2(MathF.Max(right - left, CaretWidth), Label.Layout.FontSize * TextLayout.LinePitch);
            Marker.Node.LocalPosition = new Vector3((left + right) / 2, Label.TextArea.Center.Y, 0);
            Marker.Alpha = right > left ? 0.35f : sinceEdit % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
            Area pixels = Rect.ScreenArea;
            Stage.Current.Input.TextArea = new Bounds(new Vector3(pixels.Min, 0), new Vector3(pixels.Max, 0));
        }
    }

    protected override void OnCreated() => Redraw();

    protected override void OnHidden() => Blur();

    protected override void OnFrame()
    {
        sinceEdit += FrameClock.RealDelta;
        foreach (KeyStroke stroke in Keyboard.Strokes)
        {
            // Asked for each stroke, because Enter or Escape drops the focus and the strokes after
            // it must not edit.
            if (IsFocused) Take(stroke);
        }

        if (isSelecting) MoveCaret(IndexUnderPointer(), select: true);
    }

    /// <summary>Text as typing leaves it: without control characters, and cut between two letters to at most so many UTF-16 units.</summary>
    public static string Clean(string text, int maxLength)
    {
        string kept = string.Concat(text.Where(letter => !char.IsControl(letter)));
        // The cut falls on the last element start within the limit. For "ab" and a two-unit emoji
        // with a limit of 3, the starts are 0, 1 and 2, so "ab" is kept.
        return kept.Length <= maxLength ? kept : kept[..StringInfo.ParseCombiningCharacters(kept).Last(start => start <= maxLength)];
    }

    // Puts typed or pasted text in place of the selection, as far as there is room.
    private void Insert(string typed)
    {
        // The selection gives its room back: a full field of 16 with 4 selected takes 4 more. Text
        // set by code may exceed the limit, hence the floor of 0.
        typed = Clean(typed, Math.Max(0, MaxLength - text.Length + SelectedText.Length));

        string before = text;
        int start = SelectionStart;
        text = text[..start] + typed + text[SelectionEnd..];
        caret = anchor = start + typed.Length;
        composition = "";
        Redraw();
        if (text != before) Changed?.Invoke(text);
    }

    private void Take(KeyStroke stroke)
    {
        InputQueue input = Stage.Current.Input;
        bool select = stroke.Modifiers.HasFlag(KeyModifiers.Shift), command = stroke.Modifiers.HasFlag(KeyModifiers.Command);
        bool hasSelection = caret != anchor;
        switch (stroke.Key)
        {
            case Key.Text:
                Insert(stroke.Text);
                break;
            case Key.Composition:
                composition = stroke.Text;
                Redraw();
                break;
            case Key.Left:
                MoveCaret(hasSelection && !select ? SelectionStart : Previous, select);
                break;
            case Key.Right:
                MoveCaret(hasSelection && !select ? SelectionEnd : Next, select);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.Home ? 0 : text.Length, select);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection the caret moves one element while the anchor stays, which
                // selects just what the empty Insert then removes. At either end of the text
                // nothing gets selected.
                caret = hasSelection ? caret : stroke.Key == Key.Delete ? Next : Previous;
                Insert("");
                break;
            case Key.Enter or Key.Escape:
                // Escape restores the text through the property, so Changed is raised before
                // EditingEnded. For Enter the assignment changes nothing.
                Text = stroke.Key == Key.Escape ? textBeforeEditing : text;
                Blur();
                break;
            case Key.A when command:
                SelectAll();
                break;
            case Key.C or Key.X when command && hasSelection:
                input.WriteClipboard(SelectedText);
                if (stroke.Key == Key.X) Insert("");
                break;
            case Key.V when command:
                Insert(input.ReadClipboard());
                break;
        }
    }

    private void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, select: true);
    }

    private void MoveCaret(int to, bool select)
    {
        caret = to;
        anchor = select ? anchor : to;
        Redraw();
    }

    private void Redraw()
    {
        sinceEdit = 0;
        // The composition is only displayed, and the text stays as it was until Insert is called.
        Label.Text = composition.Length > 0 ? text[..SelectionStart] + composition + text[SelectionEnd..] : text;
        Marker.Enabled = IsFocused;
        Placeholder?.Active = text.Length == 0 && !IsFocused;
    }

    /// <summary>
    /// Measures the label's text, which may hold a composition, and not the field's. The measured
    /// width is for a font size of 1, so it is scaled.
    /// </summary>
    private float XAt(int index) =>
        Label.TextArea.Min.X + UiSystem.Current.Measurer.Width(Label.Text.AsSpan(0, Math.Min(index, Label.Text.Length))) * Label.Layout.FontSize;

    private int IndexUnderPointer()
    {
        float x = Label.Rect.Placement.ToLocal(Pointer.Position).X;
        int index = 0;
        while (index < text.Length)
        {
            int next = index + StringInfo.GetNextTextElementLength(text.AsSpan(index));
            // The nearer edge wins: for a letter from 10 to 20, a pointer at 14 lands before it
            // and one at 16 after it.
            if (x < (XAt(index) + XAt(next)) / 2) break;

            index = next;
        }

        return index;
    }
}
