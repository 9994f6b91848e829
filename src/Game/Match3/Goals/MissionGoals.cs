namespace Solvo.Game.Match3.Goals;

/// <summary>Keeps the score of cleared pieces, and counts it up for the player when it is told that the score is final.</summary>
public sealed class MissionGoals(Label missionScoreText) : Component(missionScoreText)
{
    private const float CountingSeconds = 1.2f;

    private int missionScore;
    private int shownScore = -1;
    private float shownSeconds;
    private bool isCounting;

    public void IncreaseScore(int amountToIncrease) => missionScore += amountToIncrease;

    /// <summary>Until then its label stays empty.</summary>
    public void CountUp() => isCounting = true;

    protected override void LateUpdate()
    {
        if (!isCounting)
            return;
        shownSeconds += Engine.FrameTime;
        int score = (int)(missionScore * Ease.Out(Ease.Between(shownSeconds, 0, CountingSeconds)));
        if (score != shownScore)
            missionScoreText.Text = Texts.Format("level_score", shownScore = score);
    }
}
