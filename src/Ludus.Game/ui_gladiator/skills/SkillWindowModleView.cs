namespace Ludus.Game.UiGladiator;

/// <summary>The pupil in the skill window: model, stats and stars.</summary>
public sealed class SkillWindowModleView(Node card)
{
    private const float StarDelay = 0.3f, StarSeconds = 0.15f, StarSwell = 1.2f;

    private readonly Label txtATK = card.Control<Label>("BG/Attributes/txtATK");
    private readonly Label txtDEF = card.Control<Label>("BG/Attributes/txtDEF");
    private readonly Label txtHP = card.Control<Label>("BG/Attributes/txtHP");
    private readonly Node gladiatorPoint = card.Child("player_modle");
    private readonly List<Node> starList = [.. card.Child("name/starLevel").Children.Select(star => star[0])];
    private readonly GladiatorEquipView equipView = new();
    private Node? gladiatorGO;

    public void OnPreOpen()
    {
        foreach (var (index, star) in starList.Index())
        {
            star.KillTweens();
            Util.SetScale(star, 0);
            star.TweenScale(StarSwell, StarSeconds).After(StarDelay + index * StarSeconds).Then(() => star.TweenScale(1, StarSeconds));
        }
    }

    public void SetGladiator(GladiatorInfo info)
    {
        if (gladiatorGO is not null) ObjectPool.Instance.RecycleUIGO(gladiatorGO, isReset: true, isOrigin: false);
        gladiatorGO = ObjectPool.Instance.GetUIGO("People", info.GetModelName(), gladiatorPoint, isResetPos: true, isOrigin: false);
        gladiatorGO.Require<Animator>().Controller = AssetMgr.Instance.GetRuntimeAnimatorController("Anim", "GladiatorShow")!;
        Util.SetScale(gladiatorGO, 1);
        equipView.SetGO(gladiatorGO);
        equipView.SetInfo(info);
        equipView.ShowWeaponAndShield(true);
        txtATK.Text = $"{info.GladiatorData.TotalATK()}";
        txtDEF.Text = $"{info.GladiatorData.TotalDEF()}";
        txtHP.Text = $"{info.GladiatorData.TotalHP()}";
    }
}
