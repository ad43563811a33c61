namespace Ludus.Game.Core;

/// <summary>Whether a dim mask is free or lent to a window.</summary>
public enum UIMaskState { None, Use }

/// <summary>A pooled sheet that dims everything beneath one window.</summary>
public sealed class MaskItemView(Node itemGO)
{
    public Node ItemGO => itemGO;

    public UIMaskState State { get; private set; }

    public void SetData(Node window)
    {
        ItemGO.Layer = window.Layer;
        ItemGO.MoveUnder(window.Parent, keepWorld: false);
        ItemGO.MakeLastSibling();
        ItemGO.SiblingIndex = window.SiblingIndex;
        State = UIMaskState.Use;
        ItemGO.Active = true;
    }

    public void ClearData()
    {
        State = UIMaskState.None;
        ItemGO.Active = false;
    }
}
