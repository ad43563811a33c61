namespace Ludus.Engine.UI;

/// <summary>A button that flips a flag and shows a mark while it is set.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.Active = value;
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
