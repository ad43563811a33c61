/*
 * Keeps a fill bar 2.3 units above a character; progress outside 0 to 1 is clamped, so 1.4 shows
 * as full.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The progress bar over a character.</summary>
public sealed class CharactorSliderView : CharactorUIView
{
    private readonly Picture imgFill;

    public CharactorSliderView(Node model) : base("Slider", model, new Vector3(0, 2.3f, 0)) =>
        imgFill = ItemGO.Child("Player_state02/state").Require<Picture>();

    public void SetFillProgress(float progress) => imgFill.Fill = Math.Clamp(progress, 0, 1);
}
