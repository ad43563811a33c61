namespace Ludus.Engine;

/// <summary>
/// Finds which bodies are in which trigger zones. It looks once a frame, so a body that is hidden, re-parented
/// and shown again in between stays in contact.
/// </summary>
internal sealed class ContactSystem : StageSystem
{
    /// <summary>A body that moved further than this in a frame was put there, and passed through nothing.</summary>
    private const float LongestStride = 6;

    /// <summary>A body leaves only this far outside, so that a small shift at the edge is no second entry.</summary>
    private const float ExitSlack = 0.5f;

    private readonly HashSet<(BodyCollider Body, TriggerZone Zone)> touching = [];
    private readonly List<(BodyCollider Body, TriggerZone Zone, bool Entered)> changes = [];

    // Each zone's placement, found once a step rather than once for every body: nothing moves while the step looks.
    // For the same reason each body's centre and margin are found once, not once for every zone.
    private readonly List<ZonePlace> zonePlaces = [];

    public List<BodyCollider> Bodies { get; } = [];
    public List<TriggerZone> Zones { get; } = [];

    public override FramePhase Phase => FramePhase.Contacts;

    public override void Step()
    {
        changes.Clear();
        foreach ((BodyCollider body, TriggerZone zone) in touching)
        {
            if (!body.IsRunning || !zone.IsRunning)
            {
                changes.Add((body, zone, false));
                continue;
            }
            Vector3 centre = body.WorldCentre;
            if (!Touches(centre, centre, MarginOf(body, ExitSlack), zone, PlaceOf(zone)))
                changes.Add((body, zone, false));
        }
        zonePlaces.Clear();
        foreach (TriggerZone zone in Zones)
            zonePlaces.Add(PlaceOf(zone));
        foreach (BodyCollider body in Bodies)
            FindEntries(body);
        foreach ((BodyCollider body, TriggerZone zone, bool entered) in changes)
            Report(body, zone, entered);
    }

    private static ZonePlace PlaceOf(TriggerZone zone)
    {
        Vector3 scale = Vector3.Abs(zone.Node.WorldScale);
        return new ZonePlace(scale, zone.WorldCentre, zone.Size * scale / 2);
    }

    private static Vector3 MarginOf(BodyCollider body, float slack) => body.Size / 2 + new Vector3(slack);

    private static bool Touches(Vector3 from, Vector3 to, Vector3 margin, TriggerZone zone, in ZonePlace place)
    {
        float range = (place.HalfExtent + margin).Length() + Vector3.Distance(from, to);
        return Vector3.Distance(to, place.Centre) <= range && zone.FirstTouch(from, to, margin / place.Scale) is not null;
    }

    private void FindEntries(BodyCollider body)
    {
        Vector3 centre = body.WorldCentre;
        Vector3 from = body.LastCentre is { } last && Vector3.Distance(last, centre) <= LongestStride ? last : centre;
        body.LastCentre = centre;
        Vector3 margin = MarginOf(body, slack: 0);
        for (int i = 0; i < Zones.Count; i++)
        {
            if (Touches(from, centre, margin, Zones[i], zonePlaces[i]) && !touching.Contains((body, Zones[i])))
                changes.Add((body, Zones[i], true));
        }
    }

    private void Report(BodyCollider body, TriggerZone zone, bool entered)
    {
        if (entered)
            touching.Add((body, zone));
        else
            touching.Remove((body, zone));
        zone.Node.TellContact(body.Node, entered);
        body.Node.TellContact(zone.Node, entered);
    }

    /// <summary>A zone's world scale, centre and half its scaled size, as one step sees them.</summary>
    private readonly record struct ZonePlace(Vector3 Scale, Vector3 Centre, Vector3 HalfExtent);
}
