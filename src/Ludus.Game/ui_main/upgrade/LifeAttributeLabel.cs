namespace Ludus.Game.UiMain;

/// <summary>One figure of an item, with what the next level adds to it.</summary>
internal sealed class LifeAttributeLabel(Node go)
{
    private readonly Label txtBase = go.Control<Label>("Text");

    public Node ItemGO { get; } = go;

    public void SetValue(double baseValue, double addValue) =>
        txtBase.Text = AcNumMgr.ACNum(baseValue) + (addValue == 0 ? "" : $" <color=#00FF03>+{AcNumMgr.ACNum(addValue)}</color>");
}
