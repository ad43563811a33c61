namespace Ludus.Engine;

/// <summary>A box that the pointer can press, as long as its node has an <see cref="IPressListener"/>.</summary>
public class Collider(Vector3 size, Vector3 centre = default) : Volume(size, centre)
{
    protected override void OnShown() => Stage.Current.System<PickSystem>().Colliders.Add(this);

    protected override void OnHidden() => Stage.Current.System<PickSystem>().Colliders.Remove(this);
}
