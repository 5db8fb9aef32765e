/*
 * Declares the touch input as a JSON action map, hands it to a TouchService and keeps the actions
 * it finds there as properties. InputManager creates an instance, switches Service on and off and
 * subscribes to the actions' events. The lookups go by name, so an action renamed in the JSON must
 * be renamed in the constructor too.
 */
namespace Trapwarden;

/// <summary>The game's input map, with its actions found by name.</summary>
public sealed class Controls
{
    /// <summary>
    /// Must equal the map's name in the JSON, since the constructor's lookups pass it.
    /// </summary>
    private const string MapName = "Touch";

    /// <summary>
    /// Press and Release are bound to the same control and told apart by their interactions, so one
    /// touch can raise both.
    /// </summary>
    private const string Json = """
        {
          "name": "Controls",
          "maps": [{
            "name": "Touch",
            "actions": [
              { "id": "d0519a2e", "name": "Press", "type": "Button", "control": "Button",
                "interactions": "Press", "checksInitialState": true },
              { "id": "4e7cb5f1", "name": "Release", "type": "Button", "control": "Button",
                "interactions": "Press(behavior=1)", "checksInitialState": true },
              { "id": "761b0315", "name": "Tap", "type": "Button", "control": "Button",
                "interactions": "Tap", "checksInitialState": false },
              { "id": "07b4ddc2", "name": "Position", "type": "PassThrough", "control": "Vector2",
                "interactions": "", "checksInitialState": true },
              { "id": "49e5d953", "name": "Move", "type": "Button", "control": "Button",
                "interactions": "Hold(duration=0.1)", "checksInitialState": true }
            ],
            "bindings": [
              { "id": "02691f83", "action": "Press", "path": "<Touchscreen>/primaryTouch/press" },
              { "id": "6548c124", "action": "Tap", "path": "<Touchscreen>/primaryTouch/tap" },
              { "id": "248fa663", "action": "Position", "path": "<Touchscreen>/primaryTouch/position" },
              { "id": "1447ec56", "action": "Release", "path": "<Touchscreen>/primaryTouch/press" },
              { "id": "dd324998", "action": "Move", "path": "<Touchscreen>/touch0/press" }
            ]
          }]
        }
        """;

    public Controls()
    {
        // Property initialisers run before the constructor body, so Service is already built from
        // the JSON here.
        Press = Service.FindAction(MapName, "Press");
        Release = Service.FindAction(MapName, "Release");
        Tap = Service.FindAction(MapName, "Tap");
        Position = Service.FindAction(MapName, "Position");
        Move = Service.FindAction(MapName, "Move");
    }

    public TouchService Service { get; } = new(Json);

    public InputAction Press { get; }

    public InputAction Release { get; }

    public InputAction Tap { get; }

    public InputAction Position { get; }

    public InputAction Move { get; }
}
