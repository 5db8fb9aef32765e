namespace Trapwarden.Content;

/// <summary>The character that every unit is set up on. Its figure, skills and numbers come from its data.</summary>
internal static class UnitTemplate
{
    /// <summary>How far above its feet its body and its weapons are.</summary>
    public const float Middle = 0.9f;

    /// <summary>Enough for a crowd to be held back rather than push it along.</summary>
    public const float Mass = 40;

    /// <summary>
    /// Half the width of a figure's body before any merge, so that units which stand together stand clear of each
    /// other. It grows with the figure.
    /// </summary>
    public const float BodyRadius = 1.2f;

    /// <summary>The part of the field that units defend. They don't go after enemies that are farther out.</summary>
    private static readonly Rect Defended = Rect.Between(new Vector2(-12, -2), new Vector2(12, 14));

    public static Template<Unit> Build(Catalogue catalogue) => new("Unit", () =>
    {
        var node = new Node { Layer = Layers.Units };
        node.Add(new CircleCollider { Radius = BodyRadius, Offset = new Vector2(0, Middle) });
        node.Add(new Body { Mass = Mass });
        node.Add(new Character { Model = node.Child("Model") });
        node.Add(new Health());
        node.Add(new Movement());
        var hands = node.Add(new WeaponHandler { Mount = node.Child("Hands", new Vector2(0, Middle)) }).Mount!;
        AddStates(node.Add(new Brain()), new StandingRoom(node));

        var resistances = node.Child("Resistances");
        var unit = node.Add(new Unit
        {
            elements = catalogue.Elements,
            resistanceHost = resistances,
            resistanceProcessor = resistances.Add(new ResistanceProcessor()),
            skillRoot = hands.Child("Skills"),
            deathParticlesRoot = hands.Child("Farewell"),
            cellPosition = node.Child("Cell"),
            overhead = node.Child("Overhead"),
        });
        UnitLook.Dress(unit, middle: hands);
        return unit;
    });

    /// <summary>
    /// It advances to the distance that its main skill sets, and from there only as far as its weapon needs. The skill
    /// does the fighting. While it holds, it makes room for those around it.
    /// </summary>
    private static void AddStates(Brain brain, StandingRoom room)
    {
        const string Hold = nameof(Hold), Advance = nameof(Advance), Fight = nameof(Fight);
        var seesEnemy = new DetectTarget { Zone = Defended, TargetLayers = Layers.AllEnemies };
        var isNear = new DistanceToTarget();
        brain.AddState(Hold, new HoldPost { Room = room.Aside }).When(seesEnemy, Advance);
        brain.AddState(Advance, new MoveToTarget()).Unless(seesEnemy, Hold).When(isNear, Fight);
        brain.AddState(Fight, new MoveToTarget { StopsInReach = true })
            .Unless(seesEnemy, Hold)
            .Unless(isNear, Advance);
    }
}
