namespace Ludus.Game.Arena;

/// <summary>A beast's attacks.</summary>
public sealed class BossSkillView : Behaviour
{
    public IReadOnlyList<SkillEffect> SkillEffectList { get; init; } = [];
}
