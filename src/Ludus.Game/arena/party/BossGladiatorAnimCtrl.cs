namespace Ludus.Game.Arena;

/// <summary>The animator of a member of a hunting party.</summary>
public sealed class BossGladiatorAnimCtrl : BaseGladiatorAnimCtrl
{
    public override void SetInfo(BaseGladiatorInfo record)
    {
        base.SetInfo(record);
        callback.SetAttack(() => (record.View as BossGladiatorView)?.battleAction.Attack());
    }
}
