namespace Brackwin.Game.Utilities;

/// <summary>The names that the developer panels give to categories.</summary>
public sealed class IdMappingConfig
{
    public required Dictionary<int, string> idMapping;

    /// <summary>Each chain under its own name, which no other chain has.</summary>
    public static IdMappingConfig Of(IEnumerable<CategoryDataSO> chains) =>
        new() { idMapping = chains.ToDictionary(chain => chain.categoryId, chain => chain.categoryName) };

    public string GetNameFromId(int id) => idMapping.GetValueOrDefault(id, "");

    public int GetIdFromName(string name) => idMapping.Where(entry => entry.Value == name).Select(entry => entry.Key).FirstOrDefault(-1);
}
