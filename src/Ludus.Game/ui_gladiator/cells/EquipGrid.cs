namespace Ludus.Game.UiGladiator;

/// <summary>Tells when the pointer is over an equipment slot.</summary>
public sealed class EquipGrid : Behaviour, IHoverHandler
{
    public GladiatorEquipGrid? gladiatorEquipItem { get; set; }

    public void OnEnter() => Send.SendMsg(SendType.EnterEquipGrid, gladiatorEquipItem);

    public void OnExit() => Send.SendMsg(SendType.ExitEquipGrid, gladiatorEquipItem);
}
