/*
 * Draws one quest as a list row from the values it holds when the row is built; progress is not
 * refreshed later, so a changed quest needs a new row. The constructor offers the collect button
 * for a finished quest, or a go button for an unfinished one that has somewhere to go. A press on
 * collect only calls back to the owner, which pays, calls ShowComplete and removes the row once
 * the farewell has run.
 */
namespace Solvo.Game.Hub.Quests;

/// <summary>The row of one quest: its task, its progress, its reward, and the button that goes to it or collects it.</summary>
public sealed class QuestInstPanel : ListCard
{
    /// <summary>
    /// Both the length of the farewell motion and the time the owner waits before it destroys the
    /// row, so the two cannot drift apart.
    /// </summary>
    public const float FarewellSeconds = 1.2f;

    private static readonly Motion Farewell = new(FarewellSeconds, t =>
    {
        // The slide and fade hold off until 0.65 of the motion, 0.78 of its 1.2 seconds, so the
        // check mark is seen before the row leaves.
        var leaving = Ease.In(Ease.Between(t, 0.65f, 1));
        return Pose.Rest.Squashed(0.04f * Ease.Ring(Ease.Between(t, 0, 0.3f), 1)).Moved(480 * leaving, 0).Faded(1 - leaving);
    });

    public readonly Button buttonCollect;

    private readonly Image imageCheckMark;

    /// <param name="soughtPicture">The thing to discover, for the quest of a family.</param>
    public QuestInstPanel(
        ScrollList list, Quest quest, string task, string? soughtPicture, Action? onGo, Action<QuestInstPanel> onCollect)
        : base(list, quest.Row.tag)
    {
        Quest = quest;
        picture.SetPicture(soughtPicture ?? IconOf(quest.Type));
        if (soughtPicture is null)
            picture.Sized(64, 64);
        else if (!quest.IsDone)
            picture.Tinted(Color.Black, 0.3f);
        sunRays.IsShown = quest.IsDone;
        AddText(task, Lettering.Heading(19), -21, 208, height: 48);

        // The count runs on past the target, so it is capped for display: 7 done of 5 reads "5 /
        // 5".
        var (target, done) = (quest.Row.timesToDo, Math.Min(quest.TimesDone, quest.Row.timesToDo));
        var bar = this.AddBar(quest.IsDone ? Palette.Green : Palette.Blue, 204, 26, new Vector2(-16 * Texts.Direction, 24));
        // A target of zero shows a full bar, as 0 / 0 would give NaN.
        bar.Value = target > 0 ? (float)done / target : 1;
        bar.AddLabel(FormattableString.Invariant($"{done} / {target}"), Lettering.Outlined(17), 180);

        // Coins win when a row has both rewards, in step with CompleteQuest, which pays gems only
        // where there are no coins.
        var isInCoins = quest.Row.rewardSC > 0;
        var reward = Place(this.AddBox("reward"), 156, -27);
        reward.AddImage(isInCoins ? "ui/coin" : "ui/gem", 30).At(-26, 0);
        reward.AddLabel(Texts.InReadingOrder(isInCoins ? quest.Row.rewardSC : quest.Row.rewardHC), Lettering.Heading(23), 62)
            .Aligned(TextAlign.Left).At(24, 0);

        // The collect button, the go button and the check mark share this one spot, so at most one
        // of them may be shown at a time.
        buttonCollect = Place(
            this.AddButton("collect", Texts["Collect_lowcase"], Palette.Green, 116, 46, () => onCollect(this)), 156, 18);
        buttonCollect.Animated(Motion.Pulse(0.03f)).IsShown = quest.IsDone;
        if (onGo is not null && !quest.IsDone)
            Place(this.AddButton("go", Texts["quest_go"], Palette.Indigo, 116, 46, onGo), 156, 18);
        imageCheckMark = Place(this.AddImage("ui/check", 52).Tinted(Palette.Green.Lit(0.2f)), 156, 18)
            .Animated(Motion.PopIn).Hidden();

        Animator.State("Quest_panel_idle", Motion.Still).State("complete", Farewell).Parameter("isComplete", "complete");
        Animator.Play("Quest_panel_idle");
    }

    public Quest Quest { get; }

    public void ShowComplete()
    {
        // Hidden at once, or a second press during the farewell would pay the reward again.
        buttonCollect.Hide();
        imageCheckMark.Show();
        Animator.SetBool("isComplete", true);
    }

    /// <summary>
    /// Used only where no sought picture is given. A null type and types without an arm, such as
    /// AllDoneDaily, get the star.
    /// </summary>
    private static string IconOf(QuestType? type) => type switch
    {
        QuestType.LevelDaily or QuestType.Level => "match3/CrystalRed",
        QuestType.MergeDaily => "ui/merge",
        QuestType.TreasuryDaily => "ui/coins-3",
        QuestType.BuyItemDaily => "ui/shop",
        QuestType.BuyEggDaily => "items/Random_Egg",
        QuestType.SleepDaily => "ui/sleep",
        QuestType.Crystal => "ui/mana",
        QuestType.Door => "ui/key",
        QuestType.Facebook or QuestType.Instagram => "ui/globe",
        _ => "ui/star",
    };
}
