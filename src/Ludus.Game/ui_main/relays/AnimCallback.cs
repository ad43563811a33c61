namespace Ludus.Game.UiMain;

/// <summary>Passes a fighter's clip events on: the moment of a blow, and of drawing a bow.</summary>
public sealed class AnimCallback : Behaviour, IClipListener
{
    private Action? attack;
    private Action? bowShoot;

    public void SetAttack(Action? action) => attack = action;

    public void SetBowShoot(Action? action) => bowShoot = action;

    public void OnClipEvent(string name, float value)
    {
        if (name == "Attack")
            attack?.Invoke();
        else if (name == "BowShoot")
            bowShoot?.Invoke();
    }
}
