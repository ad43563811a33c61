namespace Ludus.Game.Pvp;

/// <summary>
/// The gladiator of the school the player came from who is nearest to a skill, and the way to him from the league.
/// The school's roster is put away while the league is open, so he is found by his stored record.
/// </summary>
internal readonly record struct LeaguePupil(int GameID, string Name, int Level)
{
    public bool CanLearn => Level >= GladiatorInfo.SkillNeedLevel;

    /// <summary>The highest in level of those who know no skill; none when every one does.</summary>
    public static LeaguePupil? Find()
    {
        if (WorldMgr.Instance.GetCurWorldInfo() is not { } world) return null;
        LeaguePupil? best = null;
        foreach (int gameID in world.GladiatorMgr.GetAllGladiatorGameID())
        {
            if (SaveMgr.Instance.GetWorldData(world.WorldIndex)?.GetSaveData(GladiatorSaveData.Key(gameID, world.WorldIndex)) is not GladiatorSaveData record)
                continue;
            if (record.skillID == 0 && (best is null || record.Level > best.Value.Level))
                best = new LeaguePupil(gameID, GladiatorInfo.ShownName(record.name), record.Level);
        }

        return best;
    }

    /// <summary>
    /// Leaves the league and shows the gladiator, whose Skill button beckons once he can learn. Below that level the way to a
    /// skill starts with his level-up, so that opens over him.
    /// </summary>
    public void Visit()
    {
        (int gameID, bool canLearn) = (GameID, CanLearn);
        PvpMgr.Instance.ClosePVP(then: () =>
        {
            if (WorldInfo.Current.GladiatorMgr.infoList.Find(gladiator => gladiator.GameID == gameID) is not { } pupil) return;
            ShowWindow.Instance.OpenWindow(pupil);
            if (!canLearn) GladiatorUpgradeWindow.Instance.OpenWindow(pupil);
        });
    }
}
