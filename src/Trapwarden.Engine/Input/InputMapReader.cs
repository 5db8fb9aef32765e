/*
 * Parses the map once into fresh actions that hold their own gesture and hold time, so the JSON
 * document can be disposed on return. Each action must have a touch binding in its own map, and
 * its interaction text then picks the gesture.
 */
using System.Globalization;
using System.Text.Json;

namespace Trapwarden.Engine;

/// <summary>Reads the JSON text of an input map into its actions, keyed "map/action".</summary>
internal static class InputMapReader
{
    private const string Device = "<Touchscreen>/";
    private const string HoldPrefix = "Hold(duration=";

    /// <exception cref="FormatException">An action has no touch binding or an interaction that isn't known.</exception>
    public static OrderedDictionary<string, InputAction> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var actions = new OrderedDictionary<string, InputAction>();
        foreach (var map in document.RootElement.GetProperty("maps").EnumerateArray())
        {
            foreach (var action in map.GetProperty("actions").EnumerateArray())
            {
                var name = Text(action, "name");
                if (!map.GetProperty("bindings").EnumerateArray().Any(binding => Binds(binding, name)))
                {
                    throw new FormatException($"The input action {name} is not bound to the touch screen.");
                }

                // Actions keep the order of the JSON, which is the order TouchService calls them
                // in. A name repeated within one map makes Add throw an ArgumentException.
                actions.Add($"{Text(map, "name")}/{name}", CreateAction(Text(action, "interactions")));
            }
        }

        return actions;
    }

    private static bool Binds(JsonElement binding, string action) =>
        Text(binding, "action") == action && Text(binding, "path").StartsWith(Device, StringComparison.Ordinal);

    /// <summary>
    /// The text must match exactly, so two interactions joined by a comma are mostly refused. For a
    /// hold, the prefix and the closing bracket are cut off: "Hold(duration=0.4)" leaves "0.4".
    /// </summary>
    private static InputAction CreateAction(string interaction) => interaction switch
    {
        "" => new(Gesture.None, 0),
        "Press" => new(Gesture.Press, 0),
        "Press(behavior=1)" => new(Gesture.Release, 0),
        "Tap" => new(Gesture.Tap, 0),
        _ when interaction.StartsWith(HoldPrefix, StringComparison.Ordinal) =>
            new(Gesture.Hold, float.Parse(interaction[HoldPrefix.Length..^1], CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"The input interaction {interaction} is not known."),
    };

    /// <summary>
    /// A JSON null reads as empty, but a missing property throws KeyNotFoundException.
    /// </summary>
    private static string Text(JsonElement element, string name) => element.GetProperty(name).GetString() ?? "";
}
