namespace Ludus.Game.UiMain;

/// <summary>Keeps at most one state bool switched on in each animator.</summary>
public sealed class AnimCtrlProxy : Singleton<AnimCtrlProxy>
{
    private readonly Dictionary<Animator, string> animPreNameDic = [];

    public void PlayAnim_Bool(Animator anim, string name, bool value)
    {
        if (animPreNameDic.TryGetValue(anim, out string? previous))
            anim.SetBool(previous, false);
        anim.SetBool(name, value);
        animPreNameDic[anim] = name;
    }
}
