/*
 * Loads the store's products from a JSON file and finds them by key as well as by position. Load
 * rejects repeated keys, so a lookup by key has a single possible match.
 */
using System.Collections.ObjectModel;

namespace Solvo.Game.Hub.Purchases;

/// <summary>All that the store sells, in the order of the file.</summary>
public sealed class ProductList(IList<Product> products) : ReadOnlyCollection<Product>(products)
{
    public const string FileName = "hub/products.json";

    /// <summary>
    /// Searches the list in order and throws for an unknown key, so callers never get null.
    /// </summary>
    public Product this[string key] =>
        this.FirstOrDefault(product => product.Key == key)
        ?? throw new ContentException(FileName, key, "there is no such product");

    public static ProductList Load(ContentFolder content)
    {
        var products = content.ReadJson(FileName, HubJson.Default.ProductArray);
        // With no repeated key, FirstOrDefault yields a default pair whose Key is null, so the
        // pattern fails and the list is built.
        return products.CountBy(product => product.Key).FirstOrDefault(count => count.Value > 1).Key is { } twice
            ? throw new ContentException(FileName, twice, "the key is used twice")
            : new ProductList(products);
    }
}
