namespace Ludus.Game.Arena;

/// <summary>An arena gate, which lifts for whoever walks through it.</summary>
public sealed class ArenaDoorProxy : BaseDoor
{
    /// <summary>The tag by which a fighter knows that it passes a gate.</summary>
    public const string GateTag = "ArenaDoor";

    private Animator anim = null!;

    public override void Open()
    {
        if (!isOpen)
            anim.SetTrigger("Open");
        isOpen = true;
    }

    public override void Close()
    {
        anim.SetTrigger("Close");
        isOpen = false;
    }

    protected override void OnCreated() => anim = Node.Child("door").Require<Animator>();

    // Hiding the world shuts the gate's animator too.
    protected override void OnHidden() => isOpen = false;
}
