namespace Ludus.Game.Core;

/// <summary>While it has a target, its node lets the pointer through everywhere.</summary>
public sealed class EventPenetrate : Behaviour, IHitFilter
{
    public Node? target { get; set; }

    public void SetTargetImage(Node? tg) => target = tg;

    public bool IsRaycastLocationValid() => target is null or { IsDestroyed: true };

    bool IHitFilter.Accepts(Vector2 screenPoint) => IsRaycastLocationValid();
}
