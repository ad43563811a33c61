namespace Ludus.Engine;

/// <summary>A box that notices <see cref="BodyCollider"/>s. The <see cref="IContactListener"/>s on both nodes are told.</summary>
public sealed class TriggerZone(Vector3 size, Vector3 centre = default) : Volume(size, centre)
{
    protected override void OnShown() => Stage.Current.System<ContactSystem>().Zones.Add(this);

    protected override void OnHidden() => Stage.Current.System<ContactSystem>().Zones.Remove(this);
}
