/*
 * Opens the stress window for one gladiator, adding its name and a coloured line with the
 * percentage by which its attributes are raised or lowered.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>One gladiator's needs beside the roster's means, and what its stress does to its figures.</summary>
public sealed class GladiatorStressShowWindow : GladiatorStressBaseWindow<GladiatorStressShowWindow>
{
    public void OpenWindow(GladiatorData gladiatorData)
    {
        GladiatorInfo.ShowName(Control<Label>("Root/win/Text_Tittle"), gladiatorData.saveData.name);
        RefreshAttionText(gladiatorData.GetAttributeAddition());
        Open(gladiatorData, gladiatorData.StressLevel());
    }

    private void RefreshAttionText(float addition)
    {
        // Halves round away from zero: 0.125 becomes 13 and -0.125 becomes -13.
        int percent = (int)MathF.Round(addition * 100, MidpointRounding.AwayFromZero);
        // A negative number prints its own minus, so only zero and above get a sign; zero reads
        // +0%.
        var (color, sign) = percent >= 0 ? ("#FF4EF6", "+") : ("red", "");
        Util.SetText(Control<Label>("Root/win/Content/layout/Text_Addtion"), "Gladiator attribute <color={0}>{1}{2}</color>.", color, sign, $"{percent}%");
    }
}
