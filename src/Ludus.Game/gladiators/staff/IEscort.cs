namespace Ludus.Game.Gladiators;

/// <summary>Escorting: fetch a recruit and walk behind it to its dormitory.</summary>
public sealed class IEscort(MoveProxy mover)
{
    private const float escortSpeed = 5;
    private const float refreshPosInterval = 0.3f;

    private GladiatorInfo? escortGladiator;
    private Action? escortOver;
    private bool isGetGladiator;
    private float refreshPosTimer;

    /// <summary>The recruit's view, until it is home, sold or otherwise out of the soldier's hands.</summary>
    private GladiatorView? Recruit =>
        escortGladiator is { State: GladiatorState.WatiTakeToDorm or GladiatorState.TakeToDorm } ? escortGladiator.GladiatorView : null;

    public void Escort(GladiatorInfo gladiator, Action onOver)
    {
        escortGladiator = gladiator;
        escortOver = onOver;
        isGetGladiator = false;
        if (Recruit is { } recruit)
            mover.StartMoveByAI(recruit.GetSoldierFollowPos(), escortSpeed, PickUp);
    }

    public void EscortUpdate()
    {
        if (Recruit is not { } recruit)
        {
            SendOff();
            escortGladiator = null;
            escortOver?.Invoke();
        }
        else if (isGetGladiator && Interval.Elapsed(ref refreshPosTimer, refreshPosInterval))
            mover.StartMoveByAI(recruit.GetSoldierFollowPos(), escortSpeed);
    }

    /// <summary>Lets a recruit who still waits set out, with or without the soldier.</summary>
    public void SendOff()
    {
        if (escortGladiator?.State == GladiatorState.WatiTakeToDorm)
            escortGladiator.SwitchState(GladiatorState.TakeToDorm);
    }

    private void PickUp()
    {
        isGetGladiator = true;
        SendOff();
    }
}
