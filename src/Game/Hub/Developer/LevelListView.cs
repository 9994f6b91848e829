/*
 * Builds the developer's three pop-ups: the grid of levels, the test actions and the warning
 * before deletion. It holds no page state; LevelSelectManager hands in the callbacks, decides
 * which levels belong to the page and passes them to PlaceLevelButtons. The footer of the first
 * pop-up leads to the actions.
 */
namespace Solvo.Game.Hub.Developer;

/// <summary>A page of level buttons, and the pop-up of test actions.</summary>
public sealed class LevelListView
{
    public readonly Popup levelPanel;
    public readonly Popup debugPanel;
    public readonly Popup deletePopup;
    public readonly Label globalTimer;

    private readonly Grid levelGridParent;

    /// <param name="delete">What the delete pop-up's button does, once the developer has said so twice.</param>
    public LevelListView(MainScreen screen, Action<int> turnPage, (string Name, Action Run)[] actions, Action delete)
    {
        var texts = screen.mainUI.Engine.Texts;
        levelPanel = screen.AddPopup("developer", texts["developer_levels"], 490, 570);
        // Five columns of 84 by 76 take 420 by 380 for five rows, which fits the 25 levels of a
        // page into this well.
        levelGridParent = levelPanel.Body.AddWell(436, 400).At(0, -32).AddGrid(5, 84, 76);
        debugPanel = screen.AddPopup("debug", texts["developer_actions"], 490, 500);
        var footer = levelPanel.Body.AddBox("footer").At(0, 220);
        footer.AddIconButton("left", "ui/back", Palette.Orange, 62, () => turnPage(-1)).At(-170, 0);
        // The right arrow is the left one's picture, mirrored by a negative horizontal scale.
        footer.AddIconButton("right", "ui/back", Palette.Orange, 62, () => turnPage(1)).At(170, 0)
            .Icon.Scale = new Vector2(-1, 1);
        // debugPanel must already be built here, because the method is bound to the object at this
        // moment.
        footer.AddButton("actions", texts["developer_actions"], Palette.Violet, 230, 58, debugPanel.Show);

        var grid = debugPanel.Body.AddGrid(2, 218, 68).At(0, -20);
        // Each name serves both as the button's name and in its text key: "money" looks up
        // "developer_money". A new action therefore needs such a text.
        foreach (var (name, run) in actions)
            grid.AddButton(name, texts[$"developer_{name}"], Palette.Indigo, 206, 52, run);
        globalTimer = debugPanel.Body.AddLabel("", Lettering.Caption(22), 400).At(0, 190);

        // Nothing brings a deleted castle back, so one press is not enough.
        deletePopup = screen.AddPopup("delete", texts["developer_delete_title"], 440, 360, Palette.Red);
        deletePopup.Body.AddParagraph(texts["developer_delete_text"], Lettering.Body(22), 380, 130).At(0, -20);
        deletePopup.Body.AddButton("keep", texts["developer_keep"], Palette.Stone, 180, 64, deletePopup.Hide).At(-98, 116);
        deletePopup.Body.AddButton("erase", texts["developer_erase"], Palette.Red, 180, 64, () =>
        {
            deletePopup.Hide();
            delete();
        }).At(98, 116);
    }

    public void PlaceLevelButtons(IEnumerable<(int Number, bool Exists)> levels, Action<int> open)
    {
        // The old page's buttons go first, or the new ones would be added after them.
        levelGridParent.DestroyChildren();
        // A level that does not exist keeps its place as a disabled button, so the numbers stay in
        // step with the grid.
        foreach (var (number, exists) in levels)
            levelGridParent.AddButton($"{number}", $"{number}", Palette.Blue, 76, 60, () => open(number)).IsInteractable = exists;
    }
}
