namespace Trapwarden;

// Where enemies may be put, and the removers that lie beyond the screen.
public partial class EnemyManager
{
    /// <summary>The radius around a place that decides whether an enemy may be put there.</summary>
    private const float Clearance = 1;

    /// <summary>The removers frame an area this much larger than the screen.</summary>
    private const float ScreenMargin = 1.1f;

    /// <summary>The fill is placed within this collider's bounding box.</summary>
    public Collider? fillBounds;

    public SpawnShape fillShape = SpawnShape.OnBox;

    /// <summary>A place must touch none of these layers.</summary>
    public LayerMask spawnBlock;

    /// <summary>A place must touch one of these layers.</summary>
    public LayerMask targetLayers;

    /// <summary>How many more places are tried after the first has failed.</summary>
    public int maxSpawnAttempts = 100;

    public bool removeOffscreen;

    /// <summary>The gap between the screen and the removers.</summary>
    public Vector2 removerOffset;

    /// <summary>The thickness of the removers at the sides (x) and above and below (y).</summary>
    public Vector2 removerSize;

    [Optional]
    public BoxCollider? topRemover;
    [Optional]
    public BoxCollider? bottomRemover;
    [Optional]
    public BoxCollider? leftRemover;
    [Optional]
    public BoxCollider? rightRemover;

    private readonly List<Collider> _overlaps = [];
    private LayerMask _scanLayers;

    /// <summary>Frames the screen with the removers, which are switched on once a battle has been loaded.</summary>
    public void UpdateFillBounds()
    {
        if (fillBounds is null)
        {
            Log.Error("EnemyManager UpdateFillBounds: FillBounds is NULL");
            return;
        }

        if (topRemover is null || bottomRemover is null || leftRemover is null || rightRemover is null)
        {
            Log.Warning("EnemyManager UpdateFillBounds: one of remover colliders is NULL. "
                + "Removing off screen units won't happen.");
            return;
        }

        var inside = Host.Camera.GetScreenSize() * ScreenMargin + 2 * removerOffset;
        var reach = (inside + removerSize) / 2;
        var lying = new Vector2(inside.X + 2 * removerSize.Y, removerSize.Y);
        var standing = new Vector2(removerSize.X, inside.Y + 2 * removerSize.X);
        PlaceRemover(topRemover, new Vector2(0, reach.Y), lying);
        PlaceRemover(bottomRemover, new Vector2(0, -reach.Y), lying);
        PlaceRemover(rightRemover, new Vector2(reach.X, 0), standing);
        PlaceRemover(leftRemover, new Vector2(-reach.X, 0), standing);
    }

    /// <summary>The point of a box's outline for an angle in degrees, at twice its distance from the centre.</summary>
    private static Vector2 calCoor(int theta, float w, float h)
    {
        var t = MathF.Tan(float.DegreesToRadians(theta));
        return MathF.Abs(t) <= h / w ? new Vector2(t * w, t < 0 ? h : -h) : new Vector2(t > 0 ? w : -w, h / t);
    }

    private void PlaceRemover(BoxCollider remover, Vector2 offset, Vector2 size)
    {
        if (_data is not null)
        {
            (remover.Offset, remover.Size) = (offset, size);
        }

        remover.Node.Active = _data is not null;
    }

    private Vector2? CalculateFillEnemyPosition() =>
        fillBounds?.Bounds is { } bounds ? FindPlace(SpawnShape.InsideBox, bounds.Center, bounds.Size) : null;

    private Vector2? CalculateWaveEnemyPosition(SpawnShape shape, Vector2 position, Vector2 size) => shape switch
    {
        SpawnShape.None or SpawnShape.Point => position,
        SpawnShape.FillBounds => CalculateFillEnemyPosition(),
        _ => FindPlace(shape, position, size),
    };

    private Vector2? FindPlace(SpawnShape shape, Vector2 anchor, Vector2 size)
    {
        for (var attempt = 0; attempt <= maxSpawnAttempts; attempt++)
        {
            var candidate = shape switch
            {
                SpawnShape.InsideBox => anchor + RandomPositionInsideBox(size),
                SpawnShape.InsideCircle => anchor + RandomPositionInsideCircle(size),
                SpawnShape.OnCircle => anchor + RandomPositionOnCircle(size),
                SpawnShape.OnBox => anchor + RandomPositionOnBox(size),
                _ => Vector2.Zero,
            };
            if (CheckSpawnPosition(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private Vector2 RandomPositionInsideBox(Vector2 size) =>
        new Vector2(Host.Random.Range(0, size.X), Host.Random.Range(0, size.Y)) - size / 2;

    private Vector2 RandomPositionInsideCircle(Vector2 size) => Host.Random.InsideCircle() * size / 2;

    private Vector2 RandomPositionOnCircle(Vector2 size) => Host.Random.InsideCircle().Normalized() * size / 2;

    private Vector2 RandomPositionOnBox(Vector2 size) => calCoor(Host.Random.Range(0, 360), size.X, size.Y) / 2;

    private bool CheckSpawnPosition(Vector2 position)
    {
        Host.Physics.Overlap(Shape.Circle(position, Clearance), _scanLayers, _overlaps);
        var onTarget = false;
        foreach (var collider in _overlaps)
        {
            if (spawnBlock.Contains(collider.Node.Layer))
            {
                return false;
            }

            onTarget |= targetLayers.Contains(collider.Node.Layer);
        }

        return onTarget;
    }
}
