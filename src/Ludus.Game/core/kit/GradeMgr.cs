/*
 * Keeps the player's grade and experience and announces their changes as messages. Experience
 * enters through OnExpAdd or CurExp, whose setter may raise CurGrade, and that setter saves the
 * grade. Init loads the grade, starts experience at 0 and sends nothing.
 */
namespace Ludus.Game.Core;

/// <summary>A player grade that rises with experience.</summary>
public sealed class GradeMgr : Singleton<GradeMgr>
{
    private const int DefaultMaxExp = 100;
    private const int GradeMaxExp = 100;
    private const string GRADE = "Grade";

    private int m_curGrade;
    private int m_curExp;

    public int MaxExp => m_curGrade * GradeMaxExp + DefaultMaxExp;

    public int CurGrade
    {
        get => m_curGrade;
        set
        {
            int change = value - m_curGrade;
            m_curGrade = value;
            LocalSave.SetInt(GRADE, value);
            CoreMessages.GradeChange.Send(change, value);
        }
    }

    /// <summary>Reaching the maximum raises the grade by exactly one and carries the rest over.</summary>
    public int CurExp
    {
        get => m_curExp;
        set
        {
            int change = value - m_curExp;
            m_curExp = value;
            if (value >= MaxExp)
            {
                // Subtract before raising the grade, because MaxExp depends on it: at grade 1 the
                // maximum is 200, so 250 leaves 50 at grade 2, and the message below then reports
                // a maximum of 300.
                m_curExp -= MaxExp;
                CurGrade++;
            }

            CoreMessages.ExpChange.Send(change, m_curExp, MaxExp);
        }
    }

    public void Init()
    {
        m_curGrade = LocalSave.GetInt(GRADE, 1);
        m_curExp = 0;
    }

    public void OnExpAdd(object[] values) => CurExp += (int)values[0];
}
