using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Pvp;

namespace Ludus.Workbench;

/// <summary>A strip of each skill, cast in a real match while everyone else stands still.</summary>
internal sealed class SkillShots : IShotList
{
    private const int SkillsInGroup = 4;
    private const float Muzzled = 1000;

    private static readonly string[] Groups = ["attack", "control", "support", "defence"];
    private static readonly int[] CloseSkills = [201, 202, 400];
    private static readonly float[] Moments = [0.45f, 0.85f, 1.1f, 1.3f, 1.8f, 2.35f];
    private static readonly (int Width, int Height) Square = (320, 320);

    public IEnumerable<Shot> Shots() => Groups.Select((group, index) =>
        new Shot($"league/skills-{group}", studio => Cast(studio, (index + 1) * 100)) { Size = Square, Columns = Moments.Length });

    private static void Cast(Studio studio, int firstSkill)
    {
        // The match is played at the picture's shape, so that the camera has framed it for that shape before the first cast.
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { FrameSeconds = 1f / 30, ViewportSize = new(Square.Width, Square.Height) });
        LeagueScene.Teach([.. Enumerable.Range(firstSkill, SkillsInGroup)]);
        foreach (var gladiator in SchoolScene.Roster.Take(SkillsInGroup))
            gladiator.Arm(EquipType.Weapon, 3, EquipSet.World0);
        game.EnterLeague();
        var area = PVPBattleAreaCtrl.Instance;
        var player = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        foreach (var unit in area.Roster.GetAllOwnGladiator().Take(SkillsInGroup))
            Messages.SelectPVPGladiator.Send(unit);
        area.saveData.OpponentPower = player.GetPower() * 2;
        game.DrawOpponents();
        game.PickOpponent();
        game.Attack();


        foreach (var enemy in BattleItemCtrl.Instance.GetLiving(PVPTeamType.Opponent))
            SkillEffect_Buff.SetBuff(enemy, PVPBuffType.Silence, Muzzled);
        // The league's camera frames the two wedges by itself, once it has come in from the battle view onto the first of them.
        PvpBattleWindow.Instance.Node.Active = false;
        LineUp(BattleItemCtrl.Instance.GetLiving(PVPTeamType.Own), -1, 2.3f);
        LineUp(BattleItemCtrl.Instance.GetLiving(PVPTeamType.Opponent), 1, 2.3f);
        game.Pass(3);

        foreach (var caster in player.Team.GetInfoList())
        {
            var skill = caster.GetSkill()!.RefSkill;
            float gap = CloseSkills.Contains(skill.SkillID) ? 0.8f : 2.3f;
            LineUp(BattleItemCtrl.Instance.GetLiving(PVPTeamType.Own).OrderBy(unit => unit != caster.PVPGladiatorView), -1, gap);
            LineUp(BattleItemCtrl.Instance.GetLiving(PVPTeamType.Opponent), 1, gap);
            caster.PVPGladiatorView!.SetOpponent(BattleItemCtrl.Instance.GetLiving(PVPTeamType.Opponent)[0]);
            caster.TryUseSkill();
            foreach (var (index, moment) in Moments.Index())
            {
                game.Pass(moment - (index == 0 ? 0 : Moments[index - 1]));
                studio.Snap(index == 0 ? skill.SkillName : FormattableString.Invariant($"{moment} s"));
            }
            game.Pass(6);
        }
    }

    /// <summary>Stands a team in a wedge with its first member at the tip.</summary>
    private static void LineUp(IEnumerable<IBattleItem> team, float side, float gap)
    {
        foreach (var (index, unit) in team.Index())
        {
            var info = ((PVPGladiatorView)unit).Unit;
            info.InterruptSkills();
            info.SwitchPVPState(PVPGlaidaotrState.Unactive);
            int rank = (index + 1) / 2;
            unit.Transform.Position = new Vector3(side * (gap + rank * 0.7f), 0, rank * (index % 2 == 0 ? -2.1f : 2.1f));
            unit.Transform.Euler = new Vector3(0, -side * 90, 0);
        }
    }
}
