namespace Trapwarden.Content;

/// <summary>The player's side of a level: the citadel, the party in front of it, and what their fights need.</summary>
internal static class LevelParty
{
    /// <summary>Where units appear. It stops short of the wall and of the board, since a crowd spills over.</summary>
    private static readonly Rect Camp = Rect.Between(new Vector2(-8.3f, 5.5f), new Vector2(8.3f, 10.9f));

    public static void Build(Node scene, Catalogue catalogue)
    {
        var section = scene.Child("Party");
        section.Add(new PlayerParty
        {
            unitsData = catalogue.Units,
            attributes = catalogue.Attributes,
            buffsData =
            [
                Buffs(Attribute.Power), Buffs(Attribute.Defense), Buffs(Attribute.Health),
                Buffs(Attribute.Speed), Buffs(Attribute.SkillSpeed),
            ],
            citadel = CitadelBuilding.Build(section, catalogue),
            unitPrefab = UnitTemplate.Build(catalogue),
            spawnArea = Area(section.Child("Units", Camp.Center), Camp.Size),
        });

        var aimer = section.Child("Aimer");
        Area(aimer, Vector2.Zero);
        aimer.Add(new AttackSkillAimer { enemyMask = Layers.AllEnemies });

        section.Child("Damage numbers").Add(new DamageNumbers(
            Theme.HeadingText with { Size = 29 },
            SortingLayers.Labels,
            victim => Layers.AllEnemies.Contains(victim.Node.Layer) ? Theme.Cream : Color.Hex(0xff7a70)));
    }

    /// <summary>A box that only marks out a part of the field.</summary>
    private static BoxCollider Area(Node node, Vector2 size) =>
        node.Add(new BoxCollider { Size = size, Enabled = false });

    private static BuffGradesData Buffs(Attribute attribute) => new()
    {
        attribute = attribute,
        values = { [Grade.Common] = 0.05f, [Grade.Uncommon] = 0.1f, [Grade.Rare] = 0.2f, [Grade.Epic] = 0.3f },
    };
}
