namespace Ludus.Game.Pvp;

/// <summary>The hit points of a league unit, a hunter or a beast.</summary>
public sealed class CanBeAttackProxy : Behaviour
{
    private Action? refresh;
    private Action? dead;

    public float MaxHP { get; private set; }
    public float HP { get; private set; }

    /// <param name="refresh">Told of every change.</param>
    /// <param name="dead">Told once, when the last point is lost.</param>
    public void SetData(float maxHp, Action? refresh, Action? dead)
    {
        (MaxHP, this.refresh, this.dead) = (maxHp, refresh, dead);
        Revive();
    }

    public void GetDamage(float damage)
    {
        if (HP <= 0)
            return;
        SetHP(Math.Max(HP - damage, 0));
        if (HP == 0)
            dead?.Invoke();
    }

    public void Recover(float value) => SetHP(Math.Min(HP + value, MaxHP));

    public void Revive() => SetHP(MaxHP);

    private void SetHP(float value)
    {
        HP = value;
        refresh?.Invoke();
    }
}
