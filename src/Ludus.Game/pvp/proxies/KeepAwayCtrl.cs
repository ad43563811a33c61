namespace Ludus.Game.Pvp;

/// <summary>A fighter's personal space. It counts only while the behaviour is enabled.</summary>
public sealed class KeepAwayItem : Behaviour
{
    private KeepAwayCtrl crowd = null!;

    public float Radius { get; set; } = 0.62f;

    /// <summary>It pushes others and is not pushed itself.</summary>
    public bool IsStatic { get; private set; }

    public void SetStatic(bool isStatic) => IsStatic = isStatic;

    protected override void OnShown()
    {
        IsStatic = false;
        crowd = KeepAwayCtrl.Instance;
        crowd.AddItem(this);
    }

    protected override void OnHidden() => crowd.RemoveItem(this);
}

/// <summary>Eases fighters apart who stand in each other's space.</summary>
public sealed class KeepAwayCtrl : SceneSingleton<KeepAwayCtrl>
{
    /// <summary>The share of an overlap by which each of two gives way in a frame.</summary>
    private const float dampingFactor = 0.1f;

    private readonly List<KeepAwayItem> itemList = [];
    private readonly List<Vector3> corrections = [];

    public void AddItem(KeepAwayItem item) => itemList.Add(item);

    public void RemoveItem(KeepAwayItem item) => itemList.Remove(item);

    protected override void OnFrame()
    {
        corrections.Clear();
        foreach (var item in itemList)
            corrections.Add(item.IsStatic ? Vector3.Zero : PushOn(item));
        for (int i = 0; i < itemList.Count; i++)
            itemList[i].Node.Position += corrections[i];
    }

    private Vector3 PushOn(KeepAwayItem item)
    {
        var push = Vector3.Zero;
        foreach (var other in itemList)
        {
            // Its own offset has no direction, and adds nothing.
            var offset = (item.Node.Position - other.Node.Position).WithY(0);
            push += offset.Unit() * Math.Max(item.Radius + other.Radius - offset.Length(), 0);
        }
        return push * dampingFactor;
    }
}
