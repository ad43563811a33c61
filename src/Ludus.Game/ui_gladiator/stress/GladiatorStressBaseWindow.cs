/*
 * Holds what the stress windows share. A subclass calls Open with a gladiator, or null for the
 * roster, and a stress fraction; this loads the rows, colours the stress bar and opens the window,
 * and OnPreOpen then starts the fill.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A stress bar over the six needs, whose bars fill one after another as the window opens.</summary>
public abstract class GladiatorStressBaseWindow<T> : GladiatorWindow<T> where T : GladiatorStressBaseWindow<T>
{
    private const float waitInterval = 0.1f;
    private static readonly Color Calm = Color.Hex("#BEE51B"), Strained = Color.Hex("#E5221C");

    private List<LifeAttributeItem> needRows = [];
    private Routine? filling;

    /// <param name="gladiatorData">None for the whole roster.</param>
    protected void Open(GladiatorData? gladiatorData, float stress)
    {
        needRows.ForEach(row => row.SetData(gladiatorData));
        RefreshStressSlider(stress);
        Open();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", CloseWindow);
        // The order of the children gives them their meaning: the row at index n shows the
        // LifeAttributeType with value n, so moving a row changes the need it shows.
        needRows = [.. Node.Child("Root/win/Content/box/sell/bg").Children.Select((row, index) => new LifeAttributeItem(row, (LifeAttributeType)index))];
    }

    protected override void OnPreOpen()
    {
        CoDelegator.StopCoroutineEx(filling);
        filling = CoDelegator.Coroutine(FillInTurn());
    }

    private void RefreshStressSlider(float stress)
    {
        var sldStressLevel = Control<Slider>("Root/win/Content/layout/bg_slider");
        sldStressLevel.Value = stress;
        // Only the colour is clamped here: a stress of 1.2 is coloured like 1.
        sldStressLevel.Filler.Color = Color.Mix(Calm, Strained, Maths.Clamp01(stress));
    }

    private IEnumerator<Wait> FillInTurn()
    {
        // Empties all the rows first, which also kills the slides that SetData started, so that
        // each bar waits at zero for its turn.
        needRows.ForEach(row => row.PreOpenAnim());
        foreach (var row in needRows)
        {
            row.Refresh();
            yield return Wait.Seconds(waitInterval);
        }
    }
}
