namespace Ludus.Game.Gladiators;

/// <summary>The three widgets that float over a character: a marker, a preview of needs and a progress bar.</summary>
public sealed class CharactorUICtrl(Node model)
{
    public CharactorStatePointView statePointView { get; } = new(model);
    public CharactorStateView stateView { get; } = new(model);
    public CharactorSliderView sliderView { get; } = new(model);

    public void ShowStatePoint(bool isShow) => statePointView.Show(isShow, needAnim: true);

    /// <param name="needCtrlPointState">The marker gives way to it, and comes back after it.</param>
    public void ShowState(bool isShow, bool needCtrlPointState) => Show(stateView, isShow, needCtrlPointState);

    /// <inheritdoc cref="ShowState"/>
    public void ShowSlider(bool isShow, bool needCtrlPointState) => Show(sliderView, isShow, needCtrlPointState);

    public void m_Update(float lift = 0)
    {
        stateView.m_Update(lift);
        sliderView.m_Update(lift);
        statePointView.m_Update(lift);
    }

    /// <summary>Hands the widgets back, so that they do not pile up on a pooled model.</summary>
    public void Clear()
    {
        stateView.Clear();
        sliderView.Clear();
        statePointView.Clear();
    }

    private void Show(CharactorUIView widget, bool isShow, bool needCtrlPointState)
    {
        widget.Show(isShow, needAnim: true);
        if (needCtrlPointState)
            ShowStatePoint(!isShow);
    }
}
