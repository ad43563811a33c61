/*
 * Stages a special gladiator and plays the entrance of its name plate and stars. SetSpGladiator
 * fills in the content, with the stand and the pose both chosen by SpID, and OnPreOpen restarts
 * the entrance from a hidden state.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A special gladiator in its own pose, under its name and stars.</summary>
public sealed class SpGladiatorModleView(Node ItemGO)
{
    private const float Pause = 0.3f;
    private const float starInterval = 0.15f;
    private const float StarOvershoot = 1.2f;

    private readonly Label txtName = ItemGO.Control<Label>("name/name/Text_name");
    private readonly Node gladiatorPoint = ItemGO.Child("player_modle/GladiatorPoint");
    private readonly List<Node> starList = [.. ItemGO.Child("name/starLevel").Children.Select(star => star[0])];
    private Routine? openEffect;

    private Node NamePlate => txtName.Node.Parent!;

    public void SetSpGladiator(GladiatorInfo spInfo)
    {
        var data = spInfo.GladiatorData;
        // The last gladiator shown may have stood on a different spot, so all the spots are
        // cleared, not just the one about to be used.
        foreach (Node spot in gladiatorPoint.Children) GladiatorModle.Vacate(spot);
        // SpID counts from 1 and the stands from 0: SpID 3 takes the child at index 2 and plays
        // people03.
        var model = new GladiatorModle(spInfo, gladiatorPoint[data.saveData.SpID - 1], showWeapon: false);
        model.UseController("Gladiator_idle");
        CoDelegator.Coroutine(model.CoPlayAnim($"people{data.saveData.SpID:D2}"));
        txtName.Text = data.saveData.name ?? "";
        ItemGO.Child("BG/Attributes").ShowBaseStats(data);
    }

    public void OnPreOpen()
    {
        // An entrance still waiting from an earlier opening would start its tweens in the middle
        // of the new one.
        CoDelegator.StopCoroutineEx(openEffect);
        Unfold.Fold(NamePlate);
        foreach (Node star in starList)
        {
            star.KillTweens();
            Util.SetScale(star, 0);
        }

        openEffect = CoDelegator.Coroutine(OpenEffect());
    }

    private IEnumerator<Wait> OpenEffect()
    {
        yield return Wait.Seconds(Pause);
        NamePlate.TweenScale(Axis.X, 1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(Pause);
        // The first star starts after both pauses, at about 0.6 s. Each swells to 1.2 in 0.15 s
        // and settles to 1 in another 0.15 s, so the next star starts to swell as the one before
        // begins to settle.
        foreach (Node star in starList)
        {
            star.TweenScale(StarOvershoot, starInterval).Then(() => star.TweenScale(1, starInterval));
            yield return Wait.Seconds(starInterval);
        }
    }
}
