/*
 * Looks items up by owner or name and carries their state through saves. `Load` updates authored
 * items in place but appends a new object for each generated record, so `Reset` has to clear
 * earlier generated items first or they would double.
 */
namespace Trapwarden;

/// <summary>Every item that the player can own: the authored ones, and generated ones from the save.</summary>
public sealed class AllItemsData : GameSettings
{
    public List<ItemData> items = [];
    public ItemGenerationData? generationData;

    public List<ItemData> GetByOwner(ItemOwner owner) => items.FindAll(item => item?.owner == owner);

    public ItemData? GetByName(string name) => items.Named(name);

    public void ClearBlanks() => items.RemoveAll(item => item is null);

    /// <summary>
    /// Generated items still in the shop are left out, so they don't outlive the session.
    /// </summary>
    public override void Save(GameData data) => data.items.AddRange(items.Present()
        .Where(item => item is not { Generated: true, owner: ItemOwner.Shop })
        .Select(item => item.GetStateData()));

    public override void Load(GameData data)
    {
        foreach (var record in data.items)
        {
            if (record.generatedFrom.Length == 0)
            {
                GetByName(record.name)?.SetStateData(record, templateItem: null);
            }
            else if (generationData?.GetByTypeAndName(record.itemType, record.generatedFrom) is { } template)
            {
                // Reached only if the template still exists; otherwise the record is skipped.
                var item = new ItemData();
                item.SetStateData(record, template);
                items.Add(item);
            }
        }

        ClearBlanks();
    }

    public override void Reset()
    {
        // Nulls must go before the next line calls each item.
        items.RemoveAll(item => item is null or { Generated: true });
        items.ForEach(item => item.Reset());
    }
}
