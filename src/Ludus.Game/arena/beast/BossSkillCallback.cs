namespace Ludus.Game.Arena;

/// <summary>Passes the moment of a beast's blow on from its clip.</summary>
public sealed class BossSkillCallback : Behaviour, IClipListener
{
    private BossSkillView? skillView;

    public void SetData(BossSkillView view) => skillView = view;

    public void OnClipEvent(string name, float value)
    {
        if (name == "Attack")
            skillView?.SkillAttack(value);
    }
}
