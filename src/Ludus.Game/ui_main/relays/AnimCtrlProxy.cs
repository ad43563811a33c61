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

    public void PlayAnim_Float(Animator anim, string name, float value) => anim.SetFloat(name, value);

    /// <summary>Sets several bools and leaves the remembered one alone.</summary>
    public void PlayAnim_Bool(Animator anim, string[] names, bool[] values)
    {
        foreach (var (name, value) in names.Zip(values))
            anim.SetBool(name, value);
    }

    public void PlayAnim_Float(Animator anim, string[] names, float[] values)
    {
        foreach (var (name, value) in names.Zip(values))
            anim.SetFloat(name, value);
    }
}
