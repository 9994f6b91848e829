/*
 * Builds one pop-up with a scrolling list of four columns and reuses it: each Show replaces the
 * texts, rebuilds the cells and only then puts the pop-up on screen.
 */
namespace Solvo.Game.Hub.ItemInfo;

/// <summary>What a lucky egg or a basket can give, each with its picture and name.</summary>
public sealed class DropListView
{
    private readonly Popup dropRatesPopup;
    private readonly Label dropRatesText;
    private readonly Label heading;
    private readonly ScrollList list;

    public DropListView(MainScreen screen)
    {
        dropRatesPopup = screen.AddPopup("drops", "", 490, 490, Palette.Blue);
        dropRatesText = dropRatesPopup.Body.AddParagraph("", Lettering.Body(21), 420, 84).At(0, -152);
        heading = dropRatesPopup.Body.AddLabel("", Lettering.Heading(26), 420).At(0, -90);
        list = dropRatesPopup.Body.AddWell(440, 272).At(0, 78).AddList(432, 256, 124, columns: 4);
        list.Content.IsMirrored = list.Engine.Texts.IsPersian;
    }

    public void Show(string title, string description, string kind, IEnumerable<(string Picture, string Name)> drops)
    {
        (dropRatesPopup.Title.Text, dropRatesText.Text, heading.Text) = (title, description, kind);
        // The cells of the previous call go first, or the new drops would be added after them.
        list.Content.DestroyChildren();
        foreach (var (picture, name) in drops)
        {
            var cell = list.Content.AddBox("drop");
            cell.AddImage(picture, 72).At(0, -20);
            cell.AddParagraph(name, Lettering.Heading(16), 102, 42).At(0, 38);
        }
        // The list outlives each showing, so the scroll position left by the last one has to be
        // reset by hand.
        list.Offset = 0;
        dropRatesPopup.Show();
    }
}
