namespace Ludus.Game.Arena;

/// <summary>Slides a hunter to and fro on the line to the beast, as the beast's struggle moves the far end of the rope.</summary>
public sealed class RopePull(Node hunter, Node ropeEnd)
{
    private const float YankLag = 0.04f;
    private const float HaulLag = 0.1f;

    private Vector3 originDragPos;
    private Vector3 originRopePos;
    private Vector3 dragVec;
    private Vector3 dragVelocity;

    public Node bossRopePoint { get; } = ropeEnd;

    /// <summary>Takes the strain from where the hunter stands.</summary>
    public void Brace(Vector3 beast)
    {
        originDragPos = hunter.Position;
        originRopePos = bossRopePoint.Position;
        dragVec = (beast - originDragPos).WithY(0).Unit();
    }

    public void m_Update()
    {
        float dragged = Vector3.Dot(bossRopePoint.Position - originRopePos, dragVec);
        hunter.Position = Maths.Damp(hunter.Position, originDragPos + dragVec * dragged, ref dragVelocity, dragged > 0 ? YankLag : HaulLag, FrameClock.Delta);
    }
}
