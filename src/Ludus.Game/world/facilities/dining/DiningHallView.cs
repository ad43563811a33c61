namespace Ludus.Game.Worlds;

/// <summary>The dining hall in the scene. A meal has two stages, counter and table, each with its queue.</summary>
public sealed class DiningHallView : BaseSceneView
{
    public DiningHallView(Node node)
        : base(node)
    {
        AddStage("Cook", item => new FoodView(item));
        AddStage("Table", item => new TableView(item));
        lineCtrl = new LineCtrl(node.Child("WaitLineRoot"));
        tableLineCtrl = new LineCtrl(node.Child("TableWaitLine"));
        chef = new ChefView(node.Child("Chef"));
    }

    public LineCtrl lineCtrl { get; }

    public LineCtrl tableLineCtrl { get; }

    public ChefView chef { get; }

    public override void Enable()
    {
        base.Enable();
        chef.RefreshPos(false);
    }

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(CoreMessages.TryRefresh, OnTryRefresh)
        .On(Messages.CurGladiatorScheduleChange, OnScheduleChange);

    public override void InitMsg()
    {
        base.InitMsg();
        Heard.Listen();
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        Heard.Unlisten();
    }

    public override void m_Update()
    {
        base.m_Update();
        chef.m_Update();
    }

    private void OnTryRefresh() => chef.RefreshPos(false);

    private void OnScheduleChange() => chef.RefreshPos(true);
}

/// <summary>A food counter in the scene.</summary>
public sealed class FoodView(Node node) : UsableItemView(node, "Effect_food");

/// <summary>A dining table in the scene.</summary>
public sealed class TableView(Node node) : UsableItemView(node, "Effect_cooktable");
