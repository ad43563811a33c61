namespace Ludus.Game.UiMain;

/// <summary>The dust that a fighter kicks up, which starts afresh whenever the fighter is shown.</summary>
public sealed class SmokeFXProxy : Behaviour
{
    private Particles smokeFX => Node.Require<Particles>();

    public void Show(bool isShow)
    {
        if (isShow)
        {
            ClearParticle();
            smokeFX.Play();
        }
        else
            smokeFX.Stop();
    }

    public void ClearParticle() => smokeFX.Clear();

    protected override void OnShown() => Show(true);

    protected override void OnHidden() => Show(false);
}
