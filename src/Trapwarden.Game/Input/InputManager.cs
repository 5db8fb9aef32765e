/*
 * Listens to the touch actions of a Controls while enabled and passes each touch to SendEvent,
 * which filters by type and triggers an InputEvent. OnCreate has to run before OnEnable, as it
 * builds the controls and fetches the camera for the conversion. Press, release and tap take their
 * place from the Position action, while a move brings its own screen position.
 */
namespace Trapwarden;

/// <summary>Announces the player's touches as <see cref="InputEvent"/>s with positions in the world.</summary>
public sealed class InputManager : Component
{
    public InputEventType eventTypes = InputEventType.All;

    private Controls? _controls;
    private Camera _mainCamera = null!;
    /// <summary>
    /// Read once in OnCreate, so the conversion keeps using that depth; a depth of -10 is passed on
    /// as 10.
    /// </summary>
    private float _cameraZ;

    public Vector2 GetPosition() => _controls is null ? Vector2.Zero : ConvertScreenToWorld(_controls.Position.Value);

    public Vector2 ConvertScreenToWorld(Vector2 screen) => _mainCamera.ScreenToWorld(screen, -_cameraZ);

    public void SendEvent(InputEventType eventType, Vector2 position)
    {
        // The whole type must be in the mask: with Press | Tap, which is 5, a Release gives 5 & 2
        // = 0 and is dropped.
        if ((eventTypes & eventType) == eventType)
        {
            InputEvent.Trigger(eventType, position);
        }
    }

    protected override void OnCreate()
    {
        _controls = new Controls();
        _mainCamera = Host.Camera;
        _cameraZ = _mainCamera.Depth;
    }

    protected override void OnEnable() => EnableInput();

    protected override void OnDisable() => DisableInput();

    private void EnableInput()
    {
        if (_controls is null)
        {
            Log.Warning("InputManager EnableInput: Controls is NULL");
            return;
        }

        _controls.Service.Enabled = true;
        _controls.Press.Started += TouchPressed;
        _controls.Release.Performed += TouchReleased;
        _controls.Tap.Performed += TouchTapped;
        _controls.Service.FingerMoved += TouchMoved;
    }

    private void DisableInput()
    {
        if (_controls is null)
        {
            Log.Warning("InputManager DisableInput: Controls is NULL");
            return;
        }

        // Mirrors EnableInput: a handler left subscribed would be added again on the next enable
        // and announce each touch twice.
        _controls.Press.Started -= TouchPressed;
        _controls.Release.Performed -= TouchReleased;
        _controls.Tap.Performed -= TouchTapped;
        _controls.Service.FingerMoved -= TouchMoved;
        _controls.Service.Enabled = false;
    }

    private void TouchPressed() => SendEvent(InputEventType.Press, GetPosition());

    private void TouchReleased() => SendEvent(InputEventType.Release, GetPosition());

    private void TouchTapped() => SendEvent(InputEventType.Tap, GetPosition());

    private void TouchMoved(Vector2 screen) => SendEvent(InputEventType.Move, ConvertScreenToWorld(screen));
}
