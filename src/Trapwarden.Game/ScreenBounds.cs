namespace Trapwarden;

/// <summary>Keeps four walls lined up just outside what the camera sees.</summary>
public sealed class ScreenBounds : Component, IFixedUpdatable
{
    public BoxCollider? top;
    public BoxCollider? left;
    public BoxCollider? right;
    public BoxCollider? bottom;

    /// <summary>The thickness of a wall.</summary>
    public float size = 2;

    /// <summary>Scales the visible area before the walls are put around it.</summary>
    public float muiltiplier = 1;

    private Camera _camera = null!;
    private Vector2 _screenSize;

    public void FixedUpdate(float seconds)
    {
        var screenSize = _camera.GetScreenSize() * muiltiplier;
        if (Vector2.DistanceSquared(screenSize, _screenSize) < 1e-10f)
        {
            return;
        }

        _screenSize = screenSize;
        if (top is null || left is null || right is null || bottom is null)
        {
            return;
        }

        var (reach, span) = ((screenSize + new Vector2(size)) / 2, screenSize + new Vector2(2 * size));
        (top.Offset, bottom.Offset) = (new Vector2(0, reach.Y), new Vector2(0, -reach.Y));
        (right.Offset, left.Offset) = (new Vector2(reach.X, 0), new Vector2(-reach.X, 0));
        top.Size = bottom.Size = new Vector2(span.X, size);
        right.Size = left.Size = new Vector2(size, span.Y);
    }

    protected override void OnCreate() => _camera = Host.Camera;
}
