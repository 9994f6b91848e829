/*
 * Lists a book's unfinished quests as rows and handles their buttons. A press on collect runs
 * CompleteQuest, which pays into the save, raises the level in the book and starts Retire, which
 * removes the row after its farewell. A campaign slot then shows its next level at the top, while
 * a daily one stays empty until the tab is reopened. Rows keep the quest they were built with, so
 * the book, not the row, knows the current level.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Quests;

/// <summary>One tab of the quests pop-up: it lists a book's quests and pays their rewards.</summary>
public sealed class QuestPanelManager(Widget page, QuestBook book, ScrollList list, QuestsView view) : CastleComponent(page)
{
    /// <summary>
    /// Asks the book and not the rows, so the answer holds even while the tab has not been opened.
    /// </summary>
    public bool HasGemsToCollect => book.Unfinished.Any(PaysGems);

    /// <summary>
    /// A collected row remains here during its farewell, which is why the button finders also test
    /// that the collect button is shown.
    /// </summary>
    private IEnumerable<QuestInstPanel> Rows => list.Content.Children.OfType<QuestInstPanel>();

    public void OpenTabPanel()
    {
        list.Clear();
        var quests = book.Unfinished.ToArray();
        // With slots 0 to 3 and quests 1 and 3 done, the campaign lists 3, 1, 0, 2, while the
        // daily tab keeps 0, 1, 2, 3.
        var collectableFirst = quests.Where(quest => quest.IsDone).Reverse().Concat(quests.Where(quest => !quest.IsDone));
        foreach (var quest in book.IsDaily ? quests : collectableFirst)
            AddRow(quest);
        // Only the daily page has this picture, so the campaign tab must leave it alone.
        if (book.IsDaily)
            view.noQuestsImage.IsShown = quests.Length == 0;
    }

    /// <summary>The button that collects the quest for winning a level, while there is one.</summary>
    public Button? TutorialQuestCollectButton() =>
        Rows.LastOrDefault(row => row is { Quest.Type: QuestType.Level, buttonCollect.IsShown: true })?.buttonCollect;

    /// <summary>The topmost button that collects gems.</summary>
    public Button? FindGemsButton() =>
        Rows.FirstOrDefault(row => row.buttonCollect.IsShown && PaysGems(row.Quest))?.buttonCollect;

    protected override void Update()
    {
        if (book.IsDaily)
            view.ShowTimer(Preferences.GetString(PreferenceKeys.DailyQuestsTimer));
    }

    /// <summary>
    /// Gems count only where there are no coins, since CompleteQuest would pay the coins instead.
    /// </summary>
    private static bool PaysGems(Quest quest) => quest is { IsDone: true, Row: { rewardSC: <= 0, rewardHC: > 0 } };

    private QuestInstPanel AddRow(Quest quest)
    {
        var row = quest.Row;
        // For a family's quest, timesToDo is also the level of the kind to discover: a target of 3
        // shows the family's kind of level 3. Without a match the row falls back to an icon and an
        // empty name.
        var sought = Tables.Kinds.Families[row.tag].FirstOrDefault(kind => kind.level == row.timesToDo);
        var text = Texts.Format(row.description, row.timesToDo, sought is null ? "" : Texts[sought.name]);
        // A null type, which is a family's quest, and AllDoneDaily have no place to go to. A
        // campaign row must also ask for the button. This check is what lets the line below read
        // Type!.Value.
        var canGo = quest.Type is not (null or QuestType.AllDoneDaily) && (book.IsDaily || row.goButton);
        var picture = sought is null ? null : BoardCastle.Catalog.PictureOf(sought.tag);
        return new QuestInstPanel(list, quest, text, picture, canGo ? () => GoQuest(quest.Type!.Value) : null, CompleteQuest);
    }

    private void GoQuest(QuestType type)
    {
        Sounds.ButtonSoundPlay();
        if (Hub.Allows(Save.tutorialStep > TutorialStep.EarnGems))
            Hub.GoQuest(type);
    }

    private void CompleteQuest(QuestInstPanel row)
    {
        Sounds.ButtonSoundPlay();
        Sounds.QuestCollect();
        var (coins, gems) = (row.Quest.Row.rewardSC, row.Quest.Row.rewardHC);
        if (coins > 0)
        {
            SaveBounds.Add(ref Save.coins, coins);
            Hub.ShowCoinsAnimation(row.buttonCollect.ScreenPosition, coins, isUiAnimation: true);
        }
        else if (gems > 0)
        {
            SaveBounds.Add(ref Save.hardCurrency, gems);
            Hub.ShowGemsAnimation(row.buttonCollect.ScreenPosition, gems, isUiAnimation: true);
        }

        // Raised now and not after the farewell, so a tab reopened in between does not offer the
        // paid level again.
        book.RaiseLevel(row.Quest);
        row.ShowComplete();
        row.StartRoutine(Retire(row));
    }

    private IEnumerator<Wait> Retire(QuestInstPanel row)
    {
        yield return Wait.Seconds(QuestInstPanel.FarewellSeconds);
        row.Destroy();
        // Null when the table has no row for the next level; the slot then simply disappears from
        // the list.
        if (!book.IsDaily && book.QuestIn(row.Quest.Slot) is { } next)
        {
            var others = Rows.ToArray();
            AddRow(next).Animator.Play(Motion.PopIn);
            // Each older row moves behind the new one in turn, so A, B, new becomes new, A, B and
            // the next level appears first.
            Array.ForEach(others, other => other.BringToFront());
        }
        else if (book.IsDaily && !Rows.Any())
        {
            // A daily quest's next level waits for the tab to be opened again.
            view.noQuestsImage.Show();
            Hub.ShowNotificationPrompt();
        }
    }
}
