namespace Ludus.Game.UiGladiator;

/// <summary>Tells when the pointer is over an equipment slot.</summary>
public sealed class EquipGrid : Behaviour, IHoverHandler
{
    public GladiatorEquipGrid? gladiatorEquipItem { get; set; }

    public void OnEnter() => Messages.EnterEquipGrid.Send(gladiatorEquipItem);

    public void OnExit() => Messages.ExitEquipGrid.Send(gladiatorEquipItem);
}
