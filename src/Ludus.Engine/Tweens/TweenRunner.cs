/*
 * Steps a shared list of tweens once a frame. Killing leaves a tween in the list; the next Step
 * drops those no longer running and clears their Runner.
 */
namespace Ludus.Engine;

/// <summary>Steps a stage's tweens, oldest first.</summary>
internal sealed class TweenRunner : StageSystem
{
    private readonly List<Tween> tweens = [];

    public override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween)
    {
        tweens.Add(tween);
        tween.Runner = this;
    }

    public void KillOn(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    public void KillNamed(string id)
    {
        foreach (var tween in tweens)
        {
            if (tween.Id == id) tween.Kill();
        }
    }

    private static bool LetGo(Tween tween)
    {
        tween.Runner = null;
        return true;
    }

    public override void Step()
    {
        var clock = Stage.Current.Clock;
        // The count is taken first, so a tween added by another's step waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Step(clock);
        tweens.RemoveAll(static tween => !tween.IsRunning && LetGo(tween));
    }
}
