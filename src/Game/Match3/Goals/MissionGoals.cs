namespace Solvo.Game.Match3.Goals;

/// <summary>Keeps the score of cleared pieces, and counts it up for the player when its label comes into view.</summary>
public sealed class MissionGoals(Label missionScoreText) : Component(missionScoreText)
{
    private const float CountingSeconds = 1.2f;

    private int missionScore;
    private int shownScore = -1;
    private float shownSeconds;

    public void IncreaseScore(int amountToIncrease) => missionScore += amountToIncrease;

    // A celebration that was skipped leaves its cascade running, so the score can still rise after the count.
    protected override void LateUpdate()
    {
        shownSeconds += Engine.FrameTime;
        int score = (int)(missionScore * Ease.Out(Ease.Between(shownSeconds, 0, CountingSeconds)));
        if (score != shownScore)
            missionScoreText.Text = Texts.Format("level_score", shownScore = score);
    }
}
