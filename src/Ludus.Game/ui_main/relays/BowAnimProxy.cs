namespace Ludus.Game.UiMain;

/// <summary>Plays the shot of the bow beneath it.</summary>
public sealed class BowAnimProxy : Behaviour
{
    private Animator? anim;

    public void Play() => (anim ??= Node.GetBelow<Animator>())?.Play("Bow_attack01");
}
