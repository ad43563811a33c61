namespace Ludus.Game.Worlds;

/// <summary>Drives the cart horse's gait from the distance it moves.</summary>
internal sealed class AnimProxy(Animator anim)
{
    /// <summary>The distance in one sample that counts as full speed.</summary>
    private const float runFrameDis = 0.5f;

    public static float Pace(float frameMoveDis) => Math.Clamp(frameMoveDis / runFrameDis, 0, 1);

    public void SetMove(float frameMoveDis) => anim.SetFloat("Speed", Pace(frameMoveDis));
}
