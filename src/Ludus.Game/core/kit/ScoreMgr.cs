/*
 * Tracks the current score and raises the best score when it is beaten, passing a new best to the
 * task manager.
 */
namespace Ludus.Game.Core;

/// <summary>A score and the best one so far.</summary>
public sealed class ScoreMgr : Singleton<ScoreMgr>
{
    private int m_score;
    private int m_bestScore;

    public int Score
    {
        get => m_score;
        set
        {
            int change = value - m_score;
            m_score = value;
            // Runs before the message, so its listeners already read the new best. An equal score
            // does not count as a new best.
            if (value > BestScore)
            {
                BestScore = value;
            }

            CoreMessages.ScoreChange.Send(change, value);
        }
    }

    public int BestScore
    {
        get => m_bestScore;
        set
        {
            m_bestScore = value;
            TaskMgr.Instance.TaskValueChange(TaskType.BestScore, value);
        }
    }

    public void Init() => m_bestScore = LocalSave.GetInt(nameof(TaskType.BestScore));
}
