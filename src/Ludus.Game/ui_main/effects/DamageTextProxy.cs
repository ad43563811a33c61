namespace Ludus.Game.UiMain;

/// <summary>Damage dealt, hopping away from the blow.</summary>
public sealed class DamageTextProxy : FloatingText<DamageTextProxy>
{
    private const float JumpDistance = 2;
    private const float JumpHeight = 1.3f;
    private const int Jumps = 2;
    private const float JumpTime = 0.6f;
    private const float ShrinkTime = 0.3f;

    public void Show(Vector3 pos, Vector3 flyDir, double value, float scale = 1)
    {
        ItemGO.LocalScale = new Vector3(scale);
        string text = "-" + AcNumMgr.ACNum(value);
        // It hops aside, and is in sight until it has shrunk away after its hops: the figures that follow keep clear of it on its way.
        pos = ClearSpot(pos, text, flyDir * JumpDistance, JumpHeight, JumpTime + ShrinkTime);
        Float(pos, text);
        ItemGO.TweenJump(pos + flyDir * JumpDistance, JumpHeight, Jumps, JumpTime).Eased(Ease.Linear)
            .Then(() => ItemGO.TweenScale(0, ShrinkTime).Eased(Ease.InBack));
    }
}
