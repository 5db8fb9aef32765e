/*
 * Fills a given scene with a plain backdrop and unmoving rows of rigs taken straight from the
 * catalogue, one row for each merge state and then the enemies in fours, with LineUp placing each
 * row.
 */
namespace Trapwarden.Playtest;

/// <summary>A scene in which everyone stands in rows: each unit in its five merge states, then the enemies.</summary>
internal static class CastSheet
{
    private const float Width = 21;
    private const int EnemiesInARow = 4;

    public static void Build(Node scene, Catalogue catalogue)
    {
        scene.Add(new SpriteRenderer
        {
            Sprite = Skin.Solid,
            Color = Theme.Plum,
            Size = Screen.Size / Screen.PerWorldUnit,
            SortingLayer = SortingLayers.Background,
        });

        foreach (var (row, state) in Enum.GetValues<UnitMergeState>().Index())
        {
            var rigs = catalogue.Units.units.Select(unit => unit.mergeStates[state].skeletonData);
            // Rows go down by 4.1 from 16.4, so the fifth merge state stands at 0, above the first
            // enemies at -6.4.
            LineUp(scene, 16.4f - 4.1f * row, [.. rigs]);
        }

        var enemies = catalogue.EnemyTemplates.Values.Select(template => template.Sample.Node.GetBelow<Rig>()!.Data);
        foreach (var (row, rigs) in enemies.Chunk(EnemiesInARow).Index())
        {
            LineUp(scene, -6.4f - 6.3f * row, rigs);
        }
    }

    private static void LineUp(Node scene, float y, RigData?[] rigs)
    {
        foreach (var (place, rig) in rigs.Index())
        {
            // Centres each rig in an equal share of the width: four rigs stand at -7.875, -2.625,
            // 2.625 and 7.875, and a lone one at 0.
            var x = Width * ((place + 0.5f) / rigs.Length - 0.5f);
            var figure = scene.Child("Figure", new Vector2(x, y));
            figure.LocalScale = new Vector2(0.8f);
            figure.Add(new Rig { Data = rig, SortingLayer = SortingLayers.Overlay });
        }
    }
}
