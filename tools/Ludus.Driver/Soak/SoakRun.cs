using Ludus.Game.Arena;
using Ludus.Game.Pvp;

namespace Ludus.Driver;

/// <summary>Plays for game days on end at random, with absences, clock jumps, world switches and restarts. It throws at the first thing wrong.</summary>
public sealed class SoakRun : IDisposable
{
    private const float FrameSeconds = 0.05f;
    private const int ActionsInASpell = 60;
    private const int QuietSeconds = 60;

    /// <summary>Enough for the longest match to end by itself.</summary>
    private const int TriesToGetHome = 900;

    private readonly GameDriver game;
    private readonly Monkey monkey;
    private readonly Random random;

    /// <summary>An even seed starts on a finished school, an odd one on a young school that is given gold as it goes.</summary>
    public SoakRun(int seed)
    {
        game = GameDriver.Start(seed % 2 == 0 ? Preset.Late : Preset.Early, new DriverSetup { Seed = seed, FrameSeconds = FrameSeconds });
        monkey = new Monkey(game, seed);
        random = new Random(seed);
    }

    public GameDriver Game => game;

    /// <summary>Taken at home, after a save and a full collection.</summary>
    public SoakFigures Measure(int day)
    {
        SaveMgr.Instance.SaveData(false);
        var keys = WorldMgr.Instance.GetAllWorldInfo().Select(world => world.WorldIndex).Append(SaveMgr.GlobalSlot)
            .SelectMany(slot => SaveMgr.Instance.GetWorldData(slot)?.Keys ?? []).ToList();
        int leaguePlayers = keys.Count(static key =>
            key.StartsWith("PvpPlayerInfo_", StringComparison.Ordinal) || key.StartsWith("PvpGladiatorTeam_", StringComparison.Ordinal));
        var unlocked = WorldMgr.Instance.GetAllWorldInfo().Where(world => world.IsUnlock).ToList();
        Dictionary<string, int> nodesByPart = [];
        CountNodes(game.Stage.Root, game.Stage.Root.Name, 0, nodesByPart);
        int gladiators = unlocked.Sum(world => world.GladiatorMgr.GetGladiatorCount_Out());
        long saveBytes = new FileInfo(Path.Combine(game.SaveFolder, "store.json")).Length;
        return new SoakFigures(day, unlocked.Count, gladiators, saveBytes, keys.Count - leaguePlayers, leaguePlayers, nodesByPart,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void CountNodes(Node node, string path, int depth, Dictionary<string, int> nodesByPart)
    {
        if (depth == SoakFigures.PartDepth)
        {
            // An idle model waits hidden under whichever parent last held it, and moves on with the next request: counted
            // on its own, it does not add to the peak of every part that it passes through.
            int own = 1, hidden = 0;
            foreach (var child in node.Children)
            {
                int size = child.Subtree().Count();
                if (child.Active) own += size;
                else hidden += size;
            }
            nodesByPart[path] = nodesByPart.GetValueOrDefault(path) + own;
            nodesByPart[SoakFigures.HiddenPart] = nodesByPart.GetValueOrDefault(SoakFigures.HiddenPart) + hidden;
            return;
        }
        nodesByPart[path] = nodesByPart.GetValueOrDefault(path) + 1;
        foreach (var child in node.Children) CountNodes(child, $"{path}/{child.Name}", depth + 1, nodesByPart);
    }

    public static bool IsAtHome =>
        WindowMgr.Instance.openList is [nameof(MainWindow)] && !PvpMgr.Instance.IsInPVP && !BossWorldMgr.IsInBattleBoss
        && Camera.Main == CameraMgr.Instance.m_camera && FrameClock.Delta > 0 && WorldView.Current.ItemGO.IsShown;

    public void PlayADay()
    {
        try
        {
            for (int today = GameTimeMgr.Instance.Day; GameTimeMgr.Instance.Day <= today;) PlayASpell();
        }
        catch (Exception failure)
        {
            string open = string.Join(", ", WindowMgr.Instance.openList), after = string.Join("\n  ", monkey.Trail);
            throw new InvalidOperationException($"{failure.Message}\nOpen: {open}\nAfter:\n  {after}", failure);
        }
    }

    public void Dispose() => game.Dispose();

    private static void Require(bool holds, string failure)
    {
        if (!holds) throw new InvalidOperationException(failure);
    }

    private static void CheckAmounts()
    {
        Require(CurrencyMgr.Instance.Diamond is >= 0 and < double.PositiveInfinity, $"Diamonds are {CurrencyMgr.Instance.Diamond}.");
        Require(NotAdsMgr.Instance.RemoveAdsTicketCount >= 0, "Tickets are negative.");
        foreach (var world in WorldMgr.Instance.GetAllWorldInfo().Where(world => world is { isLoad: true, IsUnlock: true }))
        {
            // Wages may take gold below zero; nothing else may be.
            Require(double.IsFinite(world.Gold + world.PersecondIcome), $"World {world.WorldIndex} has {world.Gold} gold and earns {world.PersecondIcome}.");
            Require(world.GladiatorPieceMgr.GetGladiatorPieceCount() >= 0 && world.GetArenaGold() >= 0,
                $"World {world.WorldIndex} has negative shards or loot.");
        }
    }

    private void PlayASpell()
    {
        for (int i = 0; i < ActionsInASpell; i++)
        {
            monkey.Act();
            if (random.Next(ActionsInASpell * 2) == 0) Interrupt();
            CheckAmounts();
        }

        for (int tries = 0; !IsAtHome; tries++)
        {
            Require(tries < TriesToGetHome, "The main screen cannot be reached.");
            monkey.TryToLeave();
        }
        WorldInfo.Current.Gold += random.Next(20_000);
        if (random.Next(8) == 0) SwitchWorld();
        WatchTheWalkers();
    }

    private void Interrupt()
    {
        var absence = TimeSpan.FromSeconds(Math.Pow(10, 5.3 * random.NextDouble()));
        int kind = random.Next(8);
        monkey.Note($"{kind switch { 0 => "restart", 1 => "kill", 2 => "clock jump", _ => "away" }} {absence}");
        if (kind == 0) game.Restart(absence);
        else if (kind == 1) game.KillAndRestart(absence);
        else if (kind == 2) game.Clock.AdjustTime(game.Clock.GetUtcNow() + absence * (random.Next(2) == 0 ? 1 : -1));
        else game.StayAway(absence);
    }

    private void SwitchWorld()
    {
        var others = WorldMgr.Instance.GetAllWorldInfo().Where(world => world.IsUnlock && world != WorldInfo.Current).ToList();
        if (others.Count == 0) return;
        int index = others[random.Next(others.Count)].WorldIndex;
        monkey.Note($"world {index}");
        Messages.ChangeWorld.Send(index);
    }

    /// <summary>No walk in the school takes a minute, so whoever is on one all that time is stuck.</summary>
    private void WatchTheWalkers()
    {
        game.Pass(1);
        var walking = SchoolScene.Roster.ToList();
        for (int second = 0; second < QuietSeconds; second++)
        {
            walking.RemoveAll(gladiator => gladiator.State is not (GladiatorState.Move or GladiatorState.TakeToDorm));
            game.Pass(1);
        }
        Require(walking.Count == 0, $"A gladiator is stuck in {walking.FirstOrDefault()?.State} at {walking.FirstOrDefault()?.View?.ItemGO.Position}.");
    }
}
