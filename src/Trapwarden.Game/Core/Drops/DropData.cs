namespace Trapwarden;

/// <summary>What one request for a drop may yield.</summary>
public sealed class DropData
{
    /// <summary>The chance that nothing drops.</summary>
    public float emptyProbability;

    /// <summary>The items and their weights, which the dropper brings to a sum of 1.</summary>
    public OrderedDictionary<Template, float> options = [];

    public void NormalizeProbabilities()
    {
        var sum = options.Values.Sum();
        for (var i = 0; i < options.Count; i++)
        {
            options.SetAt(i, sum == 0 ? 0 : options.GetAt(i).Value / sum);
        }
    }

    public Template? GetRandom()
    {
        var random = Host.Current.Random;
        if (random.Value() < emptyProbability)
        {
            return null;
        }

        var (draw, sum) = (random.Value(), 0f);
        foreach (var (template, weight) in options)
        {
            if (draw > sum && draw <= sum + weight)
            {
                return template;
            }

            sum += weight;
        }

        return null;
    }

    public float GetProbability(Template template) => options.GetValueOrDefault(template) * (1 - emptyProbability);
}
