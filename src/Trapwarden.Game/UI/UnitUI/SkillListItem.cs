/*
 * Fills one row from a UnitSkill and turns a click into an acquisition. SkillsPopup calls Setup
 * first and SetupPriceColor right after it, since the second relies on the skill, the active flag
 * and the label colour that the first has stored. A click marks the skill and sends
 * SkillAquireEvent, which SkillsPopup answers by playing this row's feedback.
 */
namespace Trapwarden;

/// <summary>One skill slot in the skills popup, with the control that acquires it.</summary>
public sealed class SkillListItem : Component
{
    private const float InactiveOpacity = 0.3f;

    public Image? icon;

    /// <summary>The texts, which take the room of the control when there is none.</summary>
    public Box? textRect;

    public Label? titleLabel;
    public Label? descriptionLabel;
    public Button? button;
    public Label? priceLabel;
    public CanvasGroup? canvasGroup;
    public Color outBalanceColor = Color.Red;
    public FeedbackPlayer? buyFeedback;

    /// <summary>Shown for a skill that the unit has.</summary>
    public Node? aquiredMark;

    private UnitSkill? _skill;
    private Color _priceColor;
    private bool _active;

    public SkillData? Data => _skill?.data;

    public void Setup(UnitSkill? skill, bool active)
    {
        _skill = skill;
        if (skill is null)
        {
            return;
        }

        Node.Name = skill.Name;
        _active = active && skill.CanBeAquired;
        // A row is closed when there is nothing to buy in it: either it is inactive or the unit
        // has the skill already.
        var closed = !_active || skill.Aquired;
        icon?.Sprite = Data?.Icon;
        titleLabel?.Text = Data?.Title ?? "";
        descriptionLabel?.Text = Data?.Description ?? "";
        // Kept as the colour to return to, because SetupPriceColor paints over the label's own.
        _priceColor = priceLabel?.Color ?? Color.White;
        priceLabel?.Text = $"{skill.Cost}";
        button?.Node.Active = !closed;
        aquiredMark?.Active = skill.Aquired;
        canvasGroup?.Interactable = _active;
        canvasGroup?.Opacity = _active ? 1 : InactiveOpacity;
        if (closed)
        {
            textRect?.Edges = (textRect.Edges.Min, textRect.Edges.Max with { X = 0 });
        }
    }

    public void SetupPriceColor(int balance)
    {
        if (!_active || _skill is null || priceLabel is null || button is null)
        {
            return;
        }

        // A balance equal to the cost is enough: 5 buys a skill that costs 5.
        button.Interactable = balance >= _skill.Cost;
        priceLabel.Color = button.Interactable ? _priceColor : outBalanceColor;
    }

    public void OnClicked()
    {
        _skill?.SetAquired(true);
        SkillAquireEvent.Trigger(EventStage.End, Data);
    }

    public void PlayBuyFeedback() => buyFeedback?.Play();
}
