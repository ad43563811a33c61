namespace Ludus.Content.Beasts;

/// <summary>Every clip that a beast needs.</summary>
/// <param name="Lurk">How it notices the hunters, before its first roar.</param>
/// <param name="Pastimes">The two things that it does now and then in its cage.</param>
internal sealed record Repertoire(Clip Idle, Clip Lurk, Clip Wake, Clip[] Attacks, Clip Fall, Clip Struggle, Clip Roar, Clip[] Pastimes)
{
    public AnimatorController CreateController() => new AnimatorController()
        .State("Idle", Idle)
        .State("AwakeIdle", Lurk)
        .Action("Awake", Wake).On("Awake")
        .Action("Attack", Motion.Pick("AttackIndex", Attacks))
        .State("FallDown", Fall).On("FallDown")
        .State("Struggle", Struggle).On("Struggle", fade: 0.45f)
        .Action("Roar", Roar).On("Roar")
        .Action("Idle1", Pastimes[0]).On("Idle1")
        .Action("Idle2", Pastimes[1]).On("Idle2");
}
