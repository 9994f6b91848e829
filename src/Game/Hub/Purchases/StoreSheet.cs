/*
 * Shows a purchase sheet on a canvas of its own that survives scene changes. Buy draws the sheet
 * for one product; cancelling just clears it, while confirming clears it and raises Completed with
 * the product's identifier, which PurchaseManager queues for delivery.
 */
namespace Solvo.Game.Hub.Purchases;

/// <summary>The desktop's store: a sheet over any scene that hands out a product for nothing, and says so.</summary>
public sealed class StoreSheet : IStore
{
    /// <summary>
    /// Well above the castle canvas's 20, so the sheet lies over it.
    /// </summary>
    private const int CanvasOrder = 200;

    private readonly Canvas canvas;

    public StoreSheet(Stage stage) => canvas = new Canvas(stage, "store", CanvasOrder) { OutlivesScene = true };

    public event Action<string>? Completed;

    public void Buy(Product product)
    {
        var texts = canvas.Engine.Texts;
        // Removes any earlier sheet, so only the product asked for last can be confirmed.
        canvas.DestroyChildren();
        canvas.AddBlocker(Palette.Dusk).Animated(Motion.FadeIn);
        var sheet = canvas.AddCard(texts["store_title"], 490, 420, Palette.Indigo).At(Anchor.Bottom, 0, -240);
        sheet.Animated(Motion.SlideIn(0, 260));
        var goods = sheet.AddWell(430, 130).At(0, -96);
        goods.AddImage(product.Picture, 160, 108).At(Anchor.Left, 92, 0);
        goods.AddParagraph(texts[product.NameTerm], Lettering.Heading(27), 230, 70).At(90, -20);
        goods.AddLabel(product.PriceText, Lettering.Caption(25), 230).At(90, 34);
        sheet.AddParagraph(texts["store_no_charge"], Lettering.Body(22), 420, 100).At(0, 28);
        sheet.AddButton("cancel", texts["store_cancel"], Palette.Stone, 190, 68, canvas.DestroyChildren).At(-112, 138);
        sheet.AddButton("confirm", texts["store_confirm"], Palette.Green, 214, 68, Confirm).At(100, 138);

        void Confirm()
        {
            // Cleared before the event is raised; the other way round, a sheet opened by a handler
            // would be wiped at once.
            canvas.DestroyChildren();
            Completed?.Invoke(product.Identifier);
        }
    }
}
