namespace Trapwarden.Engine;

/// <summary>
/// Floats damage over its victims, on a fixed set of labels. To stay readable in a melee, hits in quick succession
/// on one victim add up to one number, and of two numbers that would overlap only the greater is shown.
/// </summary>
/// <param name="style">How the numbers look.</param>
/// <param name="sortingLayer">Where they are drawn.</param>
/// <param name="colorOf">The colour of the numbers over a victim.</param>
public sealed class DamageNumbers(TextStyle style, int sortingLayer, Func<Health, Color> colorOf)
    : Component, IUpdatable, IEventListener<DamageTakenEvent>
{
    private const int Capacity = 24;
    private const float Lifetime = 0.75f;

    /// <summary>Seconds for which a number takes up further hits; by then it has risen clear of the next.</summary>
    private const float Gathering = 0.4f;

    /// <summary>Units a second. All rise alike, so those that start apart stay apart.</summary>
    private const float RiseSpeed = 2.1f;

    /// <summary>How much larger a number is drawn for each tenfold of damage.</summary>
    private const float GrowthPerDigit = 0.12f;

    /// <summary>The room that a digit needs, as a share of the font's size.</summary>
    private static readonly Vector2 Digit = new(0.66f, 0.95f);

    private readonly List<Number> _numbers = [];
    private readonly Dictionary<int, string> _texts = [];

    public void OnGameEvent(DamageTakenEvent e)
    {
        var number = GatheringOver(e.Health) ?? Oldest().Begin(e.Health, PlaceOf(e), colorOf(e.Health));
        number.Damage += e.Damage;
        number.Label.Text = TextOf(Math.Max(1, (int)MathF.Round(number.Damage)));
        MakeRoomFor(number);
        IsAsleep = false;
    }

    public void Update(float seconds)
    {
        var anyShown = false;
        foreach (var number in _numbers)
        {
            if (number.IsShown)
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

    /// <summary>At the top of the victim's collider; on a wide victim, near where the blow came from.</summary>
    private static Vector2 PlaceOf(DamageTakenEvent e)
    {
        var victim = e.Health.Node;
        var bounds = victim.Get<Collider>()?.Bounds ?? Rect.Around(victim.Position, Vector2.Zero);
        var leeway = MathF.Max(0, bounds.Width - bounds.Height) / 2;
        var x = Math.Clamp(e.Instigator.Position.X, bounds.Center.X - leeway, bounds.Center.X + leeway);
        return new Vector2(x, bounds.Max.Y);
    }

    private Number? GatheringOver(Health victim)
    {
        foreach (var number in _numbers)
        {
            if (number is { IsShown: true, Age: < Gathering } && number.Victim == victim)
            {
                return number;
            }
        }

        return null;
    }

    private Number Oldest()
    {
        var oldest = _numbers[0];
        foreach (var number in _numbers)
        {
            oldest = number.Age > oldest.Age ? number : oldest;
        }

        return oldest;
    }

    /// <summary>Ends those in its way, unless one of them is greater and still new: then it ends itself.</summary>
    private void MakeRoomFor(Number number)
    {
        foreach (var other in _numbers)
        {
            if (other != number && other.IsShown && number.IsShown && number.Overlaps(other))
            {
                (other.Age < Gathering && other.Damage >= number.Damage ? number : other).End();
            }
        }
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

        public Health? Victim { get; private set; }

        public float Damage { get; set; }

        public float Age { get; private set; } = Lifetime;

        public bool IsShown => label.Enabled;

        private float Scale => 1 + GrowthPerDigit * MathF.Log10(MathF.Max(1, Damage));

        private Vector2 Room => Digit * new Vector2(label.Text.Length, 1) * (Scale * label.Size / Screen.PerWorldUnit);

        public Number Begin(Health victim, Vector2 place, Color color)
        {
            (Victim, Damage, Age) = (victim, 0, 0);
            (label.Node.Position, label.Color, label.Enabled) = (place, color, true);
            return this;
        }

        public void Advance(float seconds)
        {
            Age += seconds;
            var share = MathF.Min(1, Age / Lifetime);
            label.Node.Position += new Vector2(0, RiseSpeed * seconds);
            label.Node.LocalScale = new Vector2(Scale * Ease.OutBack(MathF.Min(1, 0.4f + 4 * share)));
            label.Color = label.Color with { A = MathF.Min(1, 4 * (1 - share)) };
            label.Enabled = share < 1;
        }

        public void End() => (Age, label.Enabled) = (Lifetime, false);

        public bool Overlaps(Number other) => Shape.Box(label.Node.Position, Room)
            .Overlaps(Shape.Box(other.Label.Node.Position, other.Room));
    }
}
