namespace Trapwarden;

/// <summary>Small helpers on numbers, lists and nodes that the whole game shares.</summary>
public static class MyExtension
{
    public static string ToShortString(this int value) => value < 1000 ? $"{value}" : ((float)value).ToShortString();

    public static string ToShortString(this float value) => value switch
    {
        >= 1_000_000 => $"{value / 1_000_000:f2}M",
        >= 1000 => $"{value / 1000:f2}K",
        _ => $"{value}",
    };

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string To_MinSec_Time(this int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>The duration in the largest of seconds, minutes and hours that it fills.</summary>
    public static float ToTime(this int seconds) => seconds switch
    {
        < 60 => seconds,
        < 3600 => seconds / 60f,
        _ => seconds / 3600f,
    };

    public static int ApplyMathAction(this int target, MathAction action, int value) => action switch
    {
        MathAction.Set => value,
        MathAction.Add => target + value,
        MathAction.Substract => target - value,
        MathAction.Multiply => target * value,
        MathAction.Divide => (int)((float)target / value),
        _ => target,
    };

    public static float ApplyMathAction(this float target, MathAction action, float value) => action switch
    {
        MathAction.Set => value,
        MathAction.Add => target + value,
        MathAction.Substract => target - value,
        MathAction.Multiply => target * value,
        MathAction.Divide => target / value,
        _ => target,
    };

    /// <summary>Turns the list into its running sums.</summary>
    public static void Accumulate(this IList<float> values)
    {
        for (var i = 1; i < values.Count; i++)
        {
            values[i] += values[i - 1];
        }
    }

    /// <summary>The element itself or, for Any, a random one that is not among the exceptions.</summary>
    public static Element RandomIfAnyExcept(this Element element, IEnumerable<Element>? exceptions)
    {
        if (element != Element.Any)
        {
            return element;
        }

        var candidates = Enum.GetValues<Element>().Except([Element.Any, .. exceptions ?? []]).ToList();
        return candidates.Count == 0 ? Element.Physical : Host.Current.Random.Pick(candidates);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Host.Current.Random.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>The entries of an authored list without its blanks.</summary>
    public static IEnumerable<T> Present<T>(this IEnumerable<T?> entries)
        where T : class => entries.OfType<T>();

    /// <summary>The first asset of that name, if there is one.</summary>
    public static T? Named<T>(this IEnumerable<T?> assets, string name)
        where T : DataAsset => assets.FirstOrDefault(asset => asset?.Name == name);

    /// <summary>Makes the key's count at least so large; a missing key counts as 0.</summary>
    public static void RaiseTo<TKey>(this Dictionary<TKey, int> counts, TKey key, int count)
        where TKey : notnull => counts[key] = Math.Max(counts.GetValueOrDefault(key), count);

    /// <summary>The children leave the node at once, so that it can be filled again in the same frame.</summary>
    public static void DestroyChildren(this Node node)
    {
        while (node.Children is [.., var child])
        {
            child.Detach();
            child.Destroy();
        }
    }

    /// <summary>The size of the world area that the camera sees.</summary>
    public static Vector2 GetScreenSize(this Camera camera)
    {
        var height = 2 * -camera.Depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return new Vector2(height * Screen.Width / Screen.Height, height);
    }

    /// <summary>The rotation, in degrees, that turns the x axis from the origin towards the target.</summary>
    public static float RotateToPosition(this Vector2 origin, Vector2 target) => Angles.Of(target - origin);

    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Keeps one entry of the damage type while its damage is above 0, and none otherwise.</summary>
    public static void ManageEntry(this List<TypedDamage> entries, DamageType? damageType, float damage)
    {
        if (damageType is null)
        {
            return;
        }

        var index = 0;
        while (index < entries.Count && entries[index].Type != damageType)
        {
            index++;
        }

        if (damage > 0)
        {
            if (index == entries.Count)
            {
                entries.Add(new TypedDamage());
            }

            entries[index].Assign(damageType, damage);
        }
        else if (index < entries.Count)
        {
            entries.RemoveAt(index);
        }
    }

    public static void Assign(this TypedDamage entry, DamageType? damageType, float amount)
    {
        entry.Type = damageType;
        entry.MinDamage = entry.MaxDamage = damageType is null ? amount : Math.Max(0, amount);
    }
}
