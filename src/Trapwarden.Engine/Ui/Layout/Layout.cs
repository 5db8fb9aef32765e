namespace Trapwarden.Engine;

/// <summary>What rows, columns and grids share: the active boxes below the node, spaced out inside a padding.</summary>
public abstract class Layout : Component, ILayout
{
    private readonly List<Box> _members = [];

    public float Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the members go when they leave room: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    float IMeasurable.MeasureWidth() => InnerWidth(Members()) + Padding.Size.X;

    float IMeasurable.MeasureHeight(float width) => InnerHeight(Members(), width - Padding.Size.X) + Padding.Size.Y;

    void ILayout.Arrange(Rect area) => Arrange(Members(), Padding.Inside(area));

    private protected abstract float InnerWidth(List<Box> members);

    private protected abstract float InnerHeight(List<Box> members, float width);

    private protected abstract void Arrange(List<Box> members, Rect area);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private List<Box> Members()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, Box: { Floats: false } box })
            {
                _members.Add(box);
            }
        }

        return _members;
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Node?.Box?.Invalidate();
    }
}
