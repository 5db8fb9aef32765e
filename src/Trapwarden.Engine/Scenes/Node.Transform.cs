namespace Trapwarden.Engine;

// Where a node is. y points up and angles are degrees, counter-clockwise.
public sealed partial class Node
{
    private Matrix3x2 _worldMatrix;
    private bool _moved = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>In the world. In the interface, any layout that is due is done first.</summary>
    public Vector2 Position
    {
        get
        {
            Box?.Settle();
            return WorldMatrix.Translation;
        }
        set
        {
            Box?.Settle();
            LocalPosition = Parent?.ToLocal(value) ?? value;
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales of this node and those above it.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (_moved)
            {
                var local = Angles.Placement(LocalPosition, LocalRotation, LocalScale);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _moved = false;
            }

            return ref _worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void MarkMoved()
    {
        if (_moved)
        {
            return;
        }

        _moved = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }
}
