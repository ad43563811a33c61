namespace Ludus.Game.Gladiators;

// The drift of the needs, and the escapes that stress brings.
public sealed partial class GladiatorMgr
{
    // Seconds of frame time.
    private const float lifeAttributeCheckInterval = 60;
    private const float ShortestEscapeInterval = 120;
    private const float LongestEscapeInterval = 1200;
    private const float QuickEscapeInterval = 10;

    private const float ChecksPerDay = 432.00003f / lifeAttributeCheckInterval;
    private const float LitterPerHygienePoint = 1.9f;
    private const float DriftStep = 5;

    /// <summary>Below this share hunger and hygiene fall no further.</summary>
    private const float DecayFloor = 0.15f;

    /// <summary>Below this share the other needs always rise.</summary>
    private const float DriftFloor = 0.2f;

    private const int ActiveNeededForEscape = 4;
    private const float SpecialEscapeChance = 0.2f;

    private float lifeAttributeCheckTimer;
    private float escapeCheckTimer;
    private float escapeInterval;
    private bool isEscapeIntervalStale = true;

    /// <summary>Seconds between escape rolls, from the stress of the school as it stands.</summary>
    public float escapeCheckInterval
    {
        get
        {
            if (isEscapeIntervalStale)
            {
                escapeInterval = TestMode.IsEscapeQuickly()
                    ? QuickEscapeInterval
                    : float.Lerp(LongestEscapeInterval, ShortestEscapeInterval, AllGladiatorStressLevel());
                isEscapeIntervalStale = false;
            }
            return escapeInterval;
        }
    }

    public float AllGladiatorStressLevel() => infoList.Count == 0 ? 0 : infoList.Average(static info => info.GladiatorData.StressLevel());

    public float AllGladiatorLifeAttributeValue(LifeAttributeType need) =>
        infoList.Count == 0 ? 0 : infoList.Average(info => info.GladiatorData.saveData.lifeAttributeDic[need]);

    private void LifeAttributeCheckUpdate()
    {
        if (Interval.Elapsed(ref lifeAttributeCheckTimer, lifeAttributeCheckInterval))
            LifeAttributeCheck();
    }

    public void LifeAttributeCheck()
    {
        // What the school as a whole provides is the same for every gladiator: summed once, not once for each of them.
        Span<float> schoolProvides = stackalloc float[GladiatorData.Needs.Length];
        Span<float> schoolCould = stackalloc float[GladiatorData.Needs.Length];
        for (int i = 0; i < GladiatorData.Needs.Length; i++)
        {
            schoolProvides[i] = worldInfo.GetIncreaseNaturalLifeAttribute(GladiatorData.Needs[i]);
            schoolCould[i] = worldInfo.GetMaxLifeAttribute(GladiatorData.Needs[i], false);
        }

        foreach (var info in infoList)
        {
            if (!info.IsActive() || info.DormInfo is not { } dorm)
                continue;

            for (int i = 0; i < GladiatorData.Needs.Length; i++)
            {
                var need = GladiatorData.Needs[i];
                float provided = schoolProvides[i] + dorm.GetIncreaseNaturalLifeAttribute(need);
                float possible = schoolCould[i] + dorm.GetMaxLifeAttribute(need, false);
                float current = info.GladiatorData.saveData.lifeAttributeDic[need] / GladiatorData.MaxNeed;
                info.GladiatorData.AddLifeAttribute(need, GetLifeAttributeDownValue(need, current, possible == 0 ? 0 : provided / possible));
            }
        }
    }

    /// <summary>One check's change of a need; its level and the level the school can sustain are shares of 1.</summary>
    public float GetLifeAttributeDownValue(LifeAttributeType need, float curValue, float baseValue) => need switch
    {
        LifeAttributeType.Hunger or LifeAttributeType.Hyciene when curValue < DecayFloor => 0,
        LifeAttributeType.Hunger => -HungerPerDay(curValue) / ChecksPerDay,
        LifeAttributeType.Hyciene => -(worldInfo.WorldView?.RubbishCtrl.GetRubbishCount() ?? 0) / LitterPerHygienePoint / ChecksPerDay,
        _ => curValue < baseValue || curValue < DriftFloor ? DriftStep : -DriftStep,
    };

    private static float HungerPerDay(double fullness) => fullness switch { >= 0.7 => 38, >= 0.5 => 32, >= 0.2 => 28, _ => 24 };

    // Needs change for the whole roster at once (each check, the end of a session, a bed at night), and each change of one
    // gladiator's need would average the whole roster again: the square of its size in one frame. The average waits for its reader.
    public void RefreshEscapeCheckInterval() => isEscapeIntervalStale = true;

    private void EscapeCheckUpdate()
    {
        if (Interval.Elapsed(ref escapeCheckTimer, escapeCheckInterval))
            EscapeCheck();
    }

    public void EscapeCheck()
    {
        if (GetActiveGladiatorCount() < ActiveNeededForEscape || !HasCageToSpare())
            return;

        var picked = infoList[Dice.Range(0, infoList.Count)];
        if (picked.IsMovingIn || !picked.IsActive() || picked.HasSkill() || picked.GladiatorView?.IsOnHorse() == true)
            return;
        if (!picked.GladiatorData.saveData.isSp || Dice.Value <= SpecialEscapeChance)
            picked.SwitchState(GladiatorState.Escape);
    }

    // Every escapee must have a cage to be brought back to.
    private bool HasCageToSpare() =>
        GetInCageGladiatorCount() + escapeGlaidatorInfoList.Count < worldInfo.WorldView?.CageCtrl.GetCageCapacity();
}
