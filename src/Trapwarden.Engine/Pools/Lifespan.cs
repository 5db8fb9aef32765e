namespace Trapwarden.Engine;

/// <summary>Switches its node off some game seconds after it was switched on, which gives it back to its pool.</summary>
public sealed class Lifespan(float lifetime) : Component, IUpdatable
{
    private float _age;

    public void Update(float seconds)
    {
        _age += seconds;
        if (_age >= lifetime)
        {
            Node.Active = false;
        }
    }

    protected override void OnEnable() => _age = 0;
}
