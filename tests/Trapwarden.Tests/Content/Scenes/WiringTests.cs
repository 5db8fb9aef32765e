/*
 * Runs the wiring check over the real game, then proves on a small made-up scene that the check
 * itself finds what is missing and words it as expected.
 */
namespace Trapwarden.Tests;

public class WiringTests
{
    /// <summary>A builder that forgets a reference would make a component that silently does nothing.</summary>
    [Fact]
    public void EverySceneAndTemplateSetsEachReferenceThatItsComponentsNeed()
    {
        using var host = new TestHost();
        var catalogue = TrapwardenGame.Start(host);
        var wiring = new Wiring();
        // One Wiring takes all the roots, so parts shared by scenes, catalogue and templates are
        // walked once.
        foreach (var scene in Enum.GetValues<SceneName>())
        {
            wiring.Walk(host.Scenes.Build(scene.ToString()), $"scene {scene}");
        }

        wiring.Walk(catalogue, "catalogue");
        foreach (var (template, place) in Wiring.StaticTemplates(typeof(Catalogue).Assembly))
        {
            wiring.Walk(template, place);
        }

        // Without a floor on the count, a walk that stopped early would find nothing unset and
        // pass.
        Assert.True(wiring.ComponentsSeen > 1000, $"Only {wiring.ComponentsSeen} components were seen.");
        Assert.True(wiring.Unset.Count == 0, $"{wiring.Unset.Count} unset:\n{string.Join('\n', wiring.Unset)}");
    }

    [Fact]
    public void AnUnsetReferenceIsNamedByItsNodeAndFieldAlsoInATemplateUnlessItIsOptional()
    {
        using var host = new TestHost();
        var made = new Template("Made", () => new Node().With(new Needy()));
        var scene = new Node("Scene");
        // This one has its template set and lacks only "needed". The template's own sample lacks
        // both, which makes three entries, and the walk reaches it only through this field.
        scene.Child("Holder").Add(new Needy { template = made });

        var unset = new Wiring().Walk(scene, "scene Test").Unset;

        Assert.Equal(
            ["scene Test: Scene/Holder: Needy.needed", "template Made: Needy.needed", "template Made: Needy.template"],
            unset.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Has a field for each case: two needed references, one optional, and a delegate, which is
    /// never reported.
    /// </summary>
    public sealed class Needy : Component
    {
        public Node? needed;
        [Optional]
        public Node? spare;
        public Template? template;
        public Action? OnNeed;
        public string name = "";
    }
}
