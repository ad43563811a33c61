namespace Ludus.Game.UiGladiator;

/// <summary>The stamps that say why a gladiator is away. One shows large over the model, then settles in its place.</summary>
internal sealed class StateTips
{
    private const string tipAnimId = "tipAnim";
    private const float LargeScale = 2;

    private readonly Node tipAnimStartPoint;
    private readonly Tip cageTip, injuredTip, escapeTip;

    public StateTips(Node panel)
    {
        tipAnimStartPoint = panel.Child("TipStartPoint");
        (cageTip, injuredTip, escapeTip) = (Find("TipBox/InCustody"), Find("TipBox/healing"), Find("TipBox/slave"));

        Tip Find(string path) => new(panel.Child(path), panel.Child(path).LocalPosition);
    }

    public void Show(GladiatorInfo? info)
    {
        cageTip.Node.Active = info?.IsInCage() == true;
        injuredTip.Node.Active = info?.IsHurt() == true;
        escapeTip.Node.Active = info?.IsEscape() == true;
    }

    /// <summary>Why an away gladiator can do nothing, by the stamp that is shown.</summary>
    public string? Reason =>
        escapeTip.Node.Active ? EscapedReason : injuredTip.Node.Active ? InjuredReason : cageTip.Node.Active ? InCustodyReason : null;

    public const string InCustodyReason = "This gladiator is in custody and can do nothing until released!";
    public const string InjuredReason = "This gladiator is injured and can do nothing until healed!";
    public const string EscapedReason = "This gladiator has escaped and can do nothing until brought back!";

    /// <summary>The stamp shakes and the toast says why, whenever an away gladiator is asked to act.</summary>
    public void Refuse()
    {
        Play(needShake: true);
        if (Reason is { } reason) QVMsgTipWindow.Instance.ShowTip(reason);
    }

    public void Play(bool needShake)
    {
        if (Array.FindLast([cageTip, injuredTip, escapeTip], tip => tip.Node.Active) is not var (node, rest)) return;
        Tween.KillNamed(tipAnimId);
        node.Position = tipAnimStartPoint.Position;
        Util.SetScale(node, needShake ? LargeScale : 1);
        Tween entrance = needShake
            ? node.TweenShake(0.8f, new Vector3(20, 20, 0), rate: 90, randomness: 180)
            : node.TweenScale(LargeScale, 0.5f).Eased(Ease.OutBack);
        entrance.Named(tipAnimId).Then(() =>
        {
            node.TweenLocalPosition(rest, 0.8f).Named(tipAnimId);
            node.TweenScale(1, 0.6f).Named(tipAnimId);
        });
    }

    private sealed record Tip(Node Node, Vector3 Rest);
}
