namespace Ludus.Content.Pvp;

/// <summary>Pays out its children as links from a hook back to its own node.</summary>
internal sealed class Chain(Node hook) : Behaviour
{
    public const float LinkPitch = 0.56f;

    protected override void OnLateFrame()
    {
        Vector3 reach = hook.LocalPosition;
        float length = reach.Length();
        if (length > 0)
            Node.LookAt(hook.Position);
        for (int i = 0; i < Node.ChildCount; i++)
        {
            float along = length - (i + 0.5f) * LinkPitch;
            Node[i].Active = along > 0;
            Node[i].LocalPosition = new Vector3(0, 0, along);
        }
    }
}
