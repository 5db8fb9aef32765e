/*
 * Fills its widgets from an offer and reports clicks with itself as the argument, so that a
 * listener can read the offer from Data.
 */
namespace Trapwarden;

/// <summary>One offer on the bank's page.</summary>
public sealed class BankItem : Component
{
    public Label? titleLabel;
    public Label? amountLabel;
    public Label? priceLabel;
    public Node? iconRoot;

    private BankItemData? _data;

    public delegate void BankItemEvent(BankItem item);

    public event BankItemEvent? OnClick;

    public BankItemData? Data => _data;

    public void Setup(BankItemData? data)
    {
        if (data is null)
        {
            return;
        }

        _data = data;
        if (iconRoot is not null)
        {
            data.prefab?.Create(iconRoot);
        }

        titleLabel?.Text = data.Title;
        priceLabel?.Text = data.priceString;
        // The label shows the first reward alone, shortened from 1000 up, so 1500 becomes "1.50K";
        // without rewards it keeps its text.
        if (data.rewards is [var first, ..])
        {
            amountLabel?.Text = first.Amount.ToShortString();
        }
    }

    public void OnClicked() => OnClick?.Invoke(this);
}
