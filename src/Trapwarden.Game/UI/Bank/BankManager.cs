namespace Trapwarden;

/// <summary>Lists the bank's offers each time its page opens.</summary>
public sealed class BankManager : Component
{
    public BankData? data;
    public Template<BankItem>? prefab;
    public Node? itemsRoot;

    public void Setup()
    {
        if (data is null || prefab is null || itemsRoot is null)
        {
            return;
        }

        itemsRoot.DestroyChildren();
        foreach (var offer in data.items)
        {
            var row = prefab.Create(itemsRoot);
            row.Setup(offer);
            row.OnClick += OnClicked;
        }
    }

    public void OnClicked(BankItem item)
    {
        // The offers are not on sale: the game has no store behind it.
    }

    protected override void OnEnable() => Setup();
}
