using System.Reflection;

namespace Brackwin.Tools.Check;

/// <summary>The checks that reach across files: what one file names, another must hold.</summary>
internal sealed class Lint(List<string> faults)
{
    private readonly HashSet<ItemId> _items = [];
    private readonly HashSet<string> _terms = [];
    private readonly HashSet<string> _pictures = [];
    private readonly HashSet<string> _products = [];

    public int Files { get; private set; }

    public int Items => _items.Count;

    public int Terms => _terms.Count;

    public int Pictures => _pictures.Count;

    public int Products => _products.Count;

    public int Sounds { get; private set; }

    public void Run()
    {
        HashSet<string> catalogue = [.. IAPProductDataSO.Catalogue.Select(product => product.IAPPurchaseData.packId)];
        foreach (string file in Content.Files(".", "*.json"))
        {
            if (!Content.Read.TryGetValue(file, out object? value))
            {
                faults.Add($"{file}: nothing in the game reads it.");
                continue;
            }
            Files++;
            if (file.StartsWith("sounds/", StringComparison.Ordinal))
                Sounds++;
            if (value is not string)
                ContentWalk.Walk(value, (found, member, place) => Visit(file, found, member, place, catalogue));
        }
    }

    /// <summary>Texts that the game asked for while it ran, and found no term for.</summary>
    public void CheckTermsAskedFor()
    {
        foreach (string term in Brackwin.Engine.Terms.Missing.Order(StringComparer.Ordinal))
            faults.Add($"The game asks for the term \"{term}\", and there is none.");
    }

    private void Visit(string file, object value, MemberInfo? member, string place, HashSet<string> catalogue)
    {
        switch (value)
        {
            case ItemId id when id != default:
                _items.Add(id);
                if (ItemHandler.Instance.GetBaseItemDataSO(id) is null)
                    Fault(file, place, $"there is no item {id}");
                break;
            // 0 is no currency, as on an item that cannot be sold.
            case int id when id != 0 && member?.IsDefined(typeof(CurrencyIdAttribute)) == true:
                if (!CurrencyDataManager.Instance.IsKnown(id))
                    Fault(file, place, $"there is no currency {id}");
                else if (SpriteHandler.Instance.GetCurrencySprite(id) is null)
                    Fault(file, place, $"the currency {id} has no picture");
                break;
            case int id when member?.IsDefined(typeof(CategoryIdAttribute)) == true && ItemHandler.Instance.GetCategoryDataSO(id) is null:
                Fault(file, place, $"there is no item category {id}");
                break;
            case ChestRewardData chest when SpriteHandler.Instance.GetChestSprite(chest.chestType) is null:
                Fault(file, place, $"the chest {chest.chestType} has no picture");
                break;
            case string term when term.Length > 0 && member?.IsDefined(typeof(TermAttribute)) == true:
                _terms.Add(term);
                if (!Brackwin.Engine.Terms.IsInEveryLanguage(term))
                    Fault(file, place, $"the term \"{term}\" has no text in every language");
                break;
            case Picture picture:
                _pictures.Add(picture.Name);
                break;
            case IAPPurchaseData product:
                Product(file, place, product.packId, catalogue);
                break;
            case BusinessEventDataMapping mapping:
                Product(file, place, mapping.IapId, catalogue);
                break;
        }
    }

    private void Product(string file, string place, string id, HashSet<string> catalogue)
    {
        _products.Add(id);
        if (!catalogue.Contains(id))
            Fault(file, place, $"the store has no product \"{id}\"");
    }

    private void Fault(string file, string place, string why) => faults.Add($"{file} ({place}): {why}.");
}
