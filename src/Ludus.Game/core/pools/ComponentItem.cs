namespace Ludus.Game.Core;

/// <summary>A pooled view that drives one node and keeps it while it waits in its pool.</summary>
public class ComponentItem
{
    /// <summary>The node; set by <see cref="SetGO"/> the first time the item is handed out with one.</summary>
    public Node ItemGO { get; private set; } = null!;

    public bool isUsing { get; private set; }

    /// <summary>False during an item's very first <see cref="Show"/>, which comes before <see cref="SetGO"/>.</summary>
    public bool HasGO => ItemGO != null;

    public virtual void SetGO(Node go) => ItemGO = go;

    public virtual void Show() => isUsing = true;

    public virtual void ClearData() => isUsing = false;
}
