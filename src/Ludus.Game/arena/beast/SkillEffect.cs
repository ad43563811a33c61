namespace Ludus.Game.Arena;

public enum SkillEffectType
{
    None,
    Shake,
}

/// <summary>What one of a beast's attacks does besides damage.</summary>
public sealed record SkillEffect(SkillEffectType EffectType = SkillEffectType.None, bool CanHitFly = true, bool NeedFX = true);
