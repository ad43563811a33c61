/*
 * Builds one shared skill object per row in Init and makes separate ones for units on request,
 * both through CreateSkill. Init needs the RefSkill rows to be loaded, and until it has run the
 * lookups find nothing.
 */
namespace Ludus.Game.Pvp;

/// <summary>The skills that can be learned, by id.</summary>
public sealed class SkillMgr : Singleton<SkillMgr>
{
    public const int NormalSkillID = 0;

    private Dictionary<int, BaseSkill> skillDic = [];

    public IReadOnlyCollection<BaseSkill> AllSkills => skillDic.Values;

    /// <summary>
    /// Leaves out the plain attack, so it is never offered or drawn. A repeated id would make
    /// ToDictionary throw.
    /// </summary>
    public void Init() => skillDic = RefSkill.cacheMap.Values.Where(row => row.SkillID != NormalSkillID).ToDictionary(row => row.SkillID, CreateSkill);

    /// <summary>The shared object, good for showing; a unit needs a new one, with a cooldown of its own.</summary>
    public BaseSkill? GetSkill(int skillID, bool createNew = false) =>
        skillDic.TryGetValue(skillID, out var shared) && createNew ? CreateSkill(shared.RefSkill) : shared;

    /// <summary>
    /// A new object per call, since the step list and the animation turn belong to one unit.
    /// </summary>
    public BaseSkill GetNormalSkill() => CreateSkill(RefSkill.Require(NormalSkillID));

    /// <summary>
    /// Returns a shared object; ElementAt throws if no skills are loaded.
    /// </summary>
    public BaseSkill GetRandomSkill() => AllSkills.ElementAt(Dice.Range(0, skillDic.Count));

    /// <summary>
    /// An id without an arm gets a plain BaseSkill, which starts its cooldown but schedules no
    /// steps.
    /// </summary>
    private static BaseSkill CreateSkill(RefSkill row) => row.SkillID switch
    {
        NormalSkillID => new NormalSkill(row),
        100 => new TuCiLianJi(row),
        101 => new BaoLieJianShi(row),
        102 => new TiaoZhanFengBao(row),
        103 => new AnYingSheJi(row),
        200 => new GouSuoLaZhuai(row),
        201 => new ChongJiBo(row),
        202 => new BingDongLaoLong(row),
        203 => new ChenMoJian(row),
        300 => new ZhiLiaoZhiGuang(row),
        301 => new ShouHuGuangHuan(row),
        302 => new KuangZhanShiGuWu(row),
        303 => new JingHuaZhiFeng(row),
        400 => new HuDunChongJi(row),
        401 => new ChaoFengChongFeng(row),
        402 => new GangTiePingZhang(row),
        403 => new JianRenZhiQu(row),
        _ => new BaseSkill(row),
    };
}
