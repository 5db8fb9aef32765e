/*
 * Setup stores the item and SetupUI writes it to the panel. The grade supplies part of the title
 * and the frame colours, the item its description and icon, and ListBonuses makes a row for each
 * bonus. Missing grade data or missing parts for the bonus rows do not stop the rest from being
 * shown.
 */
namespace Trapwarden;

/// <summary>Shows one piece of equipment and what it does to its wearer's attributes.</summary>
public class ItemPopup : Popup<ItemData>
{
    private const string _attributeValuePattern = "+{0}";

    public GradesData? grades;
    public ElementsData? elements;
    public AttributesData? attributes;

    /// <summary>{0} is the grade, {1} the item's title and {2} its level.</summary>
    public LocalizedText titlePattern;

    public Image? iconBack;
    public Image? iconBorder;
    public Image? icon;
    public Label? titleLabel;
    public Label? descriptionLabel;
    public Node? attributesRoot;
    public Template<IconMultiTextItem>? attributeItem;

    public override bool Setup(ItemData? value)
    {
        // Null is refused before data is touched, so the previous item stays held and shown.
        if (value is null)
        {
            return false;
        }

        data = value;
        SetupUI(value);
        return true;
    }

    protected virtual void SetupUI(ItemData item)
    {
        if (grades?.GetData(item.grade) is { } grade)
        {
            // Levels are stored from zero, so level 0 reads as 1.
            titleLabel?.Text = titlePattern.Format(grade.Title, item.Title, item.level + 1);
            if (iconBack is not null && iconBorder is not null)
            {
                (iconBack.Color, iconBorder.Color) = (grade.backColor, grade.borderColor);
            }
        }

        descriptionLabel?.Text = item.Description;
        icon?.Sprite = item.Icon;
        ListBonuses(item);
    }

    private void ListBonuses(ItemData item)
    {
        if (attributeItem is null || attributesRoot is null || elements is null || attributes is null)
        {
            return;
        }

        // The previous item's rows go first, or a second Setup would add to them.
        attributesRoot.DestroyChildren();
        foreach (var bonus in item.attributes)
        {
            var row = attributeItem.Create(attributesRoot);
            if (attributes.GetData(bonus.attribute) is { } attribute && elements.GetData(bonus.element) is { } element)
            {
                var pattern = attributes.GetDisplayPattern(bonus.attribute);
                // The pattern gets the element's title as {0} and the attribute's as {1}. The
                // value is a separate text, so a bonus of 5 reads "+5".
                var caption = string.Format(pattern, element.Title, attribute.Title);
                row.Setup(attribute.pictogram, [caption, string.Format(_attributeValuePattern, bonus.value)]);
                row.SetIconColor(element.color);
            }
        }
    }
}
