namespace Ludus.Content.Interface;

/// <summary>Shows a note in place of a list while none of the list's items is shown.</summary>
internal sealed class EmptyNote : Behaviour
{
    public required Node List { get; init; }

    public required Node Note { get; init; }

    protected override void OnLateFrame()
    {
        bool isEmpty = true;
        for (int i = 0; i < List.ChildCount && isEmpty; i++) isEmpty = !List[i].Active;
        Note.Active = isEmpty;
    }
}
