namespace Trapwarden.Engine;

/// <summary>
/// Floats the damage of each hit over its victim, from a fixed ring of labels in which the oldest gives way.
/// </summary>
/// <param name="style">How the numbers look.</param>
/// <param name="sortingLayer">Where they are drawn.</param>
/// <param name="colorOf">The colour of the numbers over a victim.</param>
public sealed class DamageNumbers(TextStyle style, int sortingLayer, Func<Health, Color> colorOf)
    : Component, IUpdatable, IEventListener<DamageTakenEvent>
{
    private const int Capacity = 24;
    private const float Lifetime = 0.7f;
    private const float Rise = 1.3f;
    private const float Scatter = 0.7f;

    /// <summary>How much larger a number is drawn for each tenfold of damage.</summary>
    private const float GrowthPerDigit = 0.17f;

    private readonly List<Number> _numbers = [];
    private readonly Dictionary<int, string> _texts = [];
    private int _next;

    public void OnGameEvent(DamageTakenEvent e)
    {
        var number = _numbers[_next];
        _next = (_next + 1) % Capacity;

        var amount = Math.Max(1, (int)MathF.Round(e.Damage));
        number.Label.Text = TextOf(amount);
        number.Label.Color = colorOf(e.Health);
        number.Label.Enabled = true;
        number.Origin = PlaceOf(e);
        number.Way = new Vector2((e.Direction.X + Host.CosmeticRandom.Range(-1f, 1f)) * Scatter, Rise);
        number.Size = 1 + GrowthPerDigit * MathF.Log10(amount);
        number.Age = 0;
        IsAsleep = false;
    }

    public void Update(float seconds)
    {
        var anyShown = false;
        foreach (var number in _numbers)
        {
            if (number.Label.Enabled)
            {
                number.Advance(seconds);
                anyShown = true;
            }
        }

        IsAsleep = !anyShown;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Capacity; i++)
        {
            var label = new WorldLabel(style) { SortingLayer = sortingLayer, SortingOrder = 1, Enabled = false };
            _numbers.Add(new Number(Node.Child("Number").Add(label)));
        }
    }

    protected override void OnEnable() => Listen(this);

    /// <summary>At the top of the victim's collider; on a wide victim, near where the blow came from.</summary>
    private static Vector2 PlaceOf(DamageTakenEvent e)
    {
        var victim = e.Health.Node;
        var bounds = victim.Get<Collider>()?.Bounds ?? Rect.Around(victim.Position, Vector2.Zero);
        var leeway = MathF.Max(0, bounds.Width - bounds.Height) / 2;
        var x = Math.Clamp(e.Instigator.Position.X, bounds.Center.X - leeway, bounds.Center.X + leeway);
        return new Vector2(x, bounds.Max.Y);
    }

    private string TextOf(int amount)
    {
        if (!_texts.TryGetValue(amount, out var text))
        {
            _texts[amount] = text = amount.ToString();
        }

        return text;
    }

    private sealed class Number(WorldLabel label)
    {
        public WorldLabel Label => label;

        public Vector2 Origin { get; set; }

        public Vector2 Way { get; set; }

        public float Size { get; set; }

        public float Age { get; set; }

        public void Advance(float seconds)
        {
            Age += seconds;
            var share = MathF.Min(1, Age / Lifetime);
            label.Node.Position = Origin + Way * Ease.OutQuad(share);
            label.Node.LocalScale = new Vector2(Size * Ease.OutBack(MathF.Min(1, 0.4f + 4 * share)));
            label.Color = label.Color with { A = MathF.Min(1, 4 * (1 - share)) };
            label.Enabled = share < 1;
        }
    }
}
