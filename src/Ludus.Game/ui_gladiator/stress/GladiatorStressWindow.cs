namespace Ludus.Game.UiGladiator;

/// <summary>The size of the roster, its mean stress and its mean needs.</summary>
public sealed class GladiatorStressWindow : GladiatorStressBaseWindow<GladiatorStressWindow>
{
    public void OpenWindow()
    {
        Control<Label>("Root/win/Content/box/sell/Text_tip").Text = $"{Roster.GetGladiatorCount()}/{GladiatorMgr.GLADIATOR_MAX_COUNT}";
        Open(null, Roster.AllGladiatorStressLevel());
    }
}
