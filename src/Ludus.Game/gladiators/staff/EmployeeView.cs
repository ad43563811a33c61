/*
 * Ties a staff model to its record and lets subclasses turn the record's states into movement and
 * animation. SetGO has to run before SetInfo, since SetInfo places the model and enters the
 * current state, where the mover is already needed. From then on behaviour lives in the state
 * methods, until Clear stops the mover and recycles the model.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The model of a member of staff.</summary>
public abstract class EmployeeView
{
    public Node ItemGO { get; private set; } = null!;

    protected EmployeeInfo Info { get; private set; } = null!;
    protected MoveProxy moveProxy { get; private set; } = null!;
    protected PeopleAnimCtrl animCtrl { get; } = new();
    protected WorldView World => Info.WorldInfo.WorldView;

    private MoveDisProxy moveDisProxy = null!;

    public virtual void SetGO(Node model)
    {
        ItemGO = model;
        model.SetLayerDeep(Layers.Of("People"));
        moveProxy = model.GetOrAdd<MoveProxy>();
        moveDisProxy = model.GetOrAdd<MoveDisProxy>();
        animCtrl.SetAnim(model.GetBelow<Animator>()!);
    }

    public void SetInfo(EmployeeInfo info)
    {
        Info = info;
        info.SetView(this);
        // The start position comes before the state is entered, so a walk begun in StateEnter sets
        // out from there.
        SetStartPos();
        StateEnter(info.State);
    }

    public abstract void StateEnter(EmployeeState state);

    public abstract void StateUpdate(EmployeeState state);

    public virtual void StateExit(EmployeeState state)
    {
    }

    public virtual void Clear()
    {
        moveProxy.Clear();
        ObjectPool.Instance.Recycle(ItemGO, true);
    }

    protected virtual void SetStartPos()
    {
    }

    /// <summary>Feeds the walk and run blend.</summary>
    protected void MoveUpdate() => animCtrl.SetMove(moveDisProxy.GetIntervalDis());

    protected Vector3 AtOwnHeight(Vector3 point) => point.WithY(ItemGO.Position.Y);
}
