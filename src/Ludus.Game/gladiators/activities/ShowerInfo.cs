namespace Ludus.Game.Gladiators;

/// <summary>Washing: 3 s at a sink, 6 s on a toilet and 9 s in a tub, in whatever order they are free.</summary>
public sealed class ShowerInfo() : ActionBaseInfo(GladiatorState.Shower, allowOutOrder: true, StepSeconds)
{
    private static readonly float[] StepSeconds = [3, 6, 9];

    /// <summary>How long each step takes, by which a stored progress is judged.</summary>
    public static IReadOnlyList<float> Steps => StepSeconds;

    public const int SinkStep = 0;
    public const int ToiletStep = 1;

    /// <summary>Moves to a step still to do that has a free place; false when all are taken.</summary>
    public bool ChooseFreeStep()
    {
        var stages = Scene.GetSceneView<BathRoomView>(ActionAreaType.BathRoom).StepProxy;
        ResetCurStep(stages.GetCanUseItemStep(GetCompleteStep(), allowOutOrder));
        return stages.GetCanUseItem(curStepIndex) != null;
    }

    protected override void Settle()
    {
        foreach (int step in StepsLeft.ToArray())
            GrantBonusOf(ActionAreaType.BathRoom, step);
        MarkAllDone();
        State = GladiatorActionState.Complete;
    }
}
