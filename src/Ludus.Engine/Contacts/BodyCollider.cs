namespace Ludus.Engine;

/// <summary>The collider of something that moves about: it also makes contact with <see cref="TriggerZone"/>s.</summary>
public sealed class BodyCollider(Vector3 size, Vector3 centre = default) : Collider(size, centre)
{
    /// <summary>Where its centre was at the last look; none when it has only just appeared.</summary>
    internal Vector3? LastCentre { get; set; }

    protected override void OnShown()
    {
        base.OnShown();
        LastCentre = null;
        Stage.Current.System<ContactSystem>().Bodies.Add(this);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Stage.Current.System<ContactSystem>().Bodies.Remove(this);
    }
}
