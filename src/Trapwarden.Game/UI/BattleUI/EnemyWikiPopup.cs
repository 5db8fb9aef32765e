namespace Trapwarden;

/// <summary>The book of the enemies that the player has reached, open at the one chosen in its list.</summary>
public sealed class EnemyWikiPopup : Popup<AllEnemiesData>
{
    public EnemyList? list;
    public Label? titleLabel;
    public Label? descriptionLabel;
    public FeedbackPlayer? selectSFX;

    public override bool Setup(AllEnemiesData? value)
    {
        list?.Setup();
        return base.Setup(value);
    }

    public void OnItemClicked(EnemyItem? item)
    {
        if (item?.Data is not { } enemy)
        {
            return;
        }

        selectSFX?.Play();
        titleLabel?.Text = enemy.Title;
        descriptionLabel?.Text = enemy.Description;
    }

    protected override void OnEnable() => list?.OnClick += OnItemClicked;

    protected override void OnDisable() => list?.OnClick -= OnItemClicked;
}
