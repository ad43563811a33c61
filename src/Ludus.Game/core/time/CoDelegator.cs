namespace Ludus.Game.Core;

/// <summary>Runs routines for objects that are not in the scene.</summary>
public sealed class CoDelegator : SceneSingleton<CoDelegator>
{
    public static Routine Coroutine(IEnumerator<Wait> steps) => Instance.Run(steps);

    public static void StopCoroutineEx(Routine? routine) => routine?.Stop();
}
