using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data.Tables;

namespace Solvo.Game.Hub.Roster;

/// <summary>The creatures panel with a row a creature, and the badges on the hub's button that call for a merge.</summary>
public sealed class CreaturesView
{
    public readonly Popup creaturePanel;
    public readonly Widget creatureButtonBadgeYellow;
    public readonly Widget creatureButtonBadgeRed;

    private readonly ScrollList list;

    public CreaturesView(MainScreen screen)
    {
        creaturePanel = screen.AddPanel("creatures panel", screen.panelLayer.Engine.Texts["Creatures"], Palette.Green);
        list = ListCard.AddList(creaturePanel.Body, top: 56);
        creatureButtonBadgeYellow = screen.creaturesButton.AddCornerBadge(Palette.Gold);
        creatureButtonBadgeRed = screen.creaturesButton.AddCornerBadge();
    }

    public IEnumerable<CreatureInstPanel> Rows => list.Content.Children.OfType<CreatureInstPanel>();

    /// <summary>A yellow badge for a merge of three, a red one for a merge of five.</summary>
    public void ShowBadge(bool canMergeThree, bool canMergeFive)
    {
        creatureButtonBadgeYellow.IsShown = canMergeThree;
        creatureButtonBadgeRed.IsShown = canMergeFive;
    }

    public void Clear() => list.Clear();

    public CreatureInstPanel AddRow(Creature creature, DataKind kind, string pictureKey, int wakeUpPrice) =>
        new(list, creature, kind, pictureKey, wakeUpPrice);
}
