namespace Trapwarden.Content;

/// <summary>Turns a table with a row for each parameter and a column for each level into a skill's levels.</summary>
internal static class SkillLevels
{
    /// <summary>A short row keeps its last value. Each level lists all rows, as some readers look at one.</summary>
    public static List<SkillLevel> Of(params (SkillParameterType Parameter, float[] Values)[] rows) =>
    [
        .. Enumerable.Range(0, rows.Max(row => row.Values.Length)).Select(level => new SkillLevel
        {
            parameters = rows.ToDictionary(
                row => row.Parameter, row => row.Values[Math.Min(level, row.Values.Length - 1)]),
        }),
    ];
}
