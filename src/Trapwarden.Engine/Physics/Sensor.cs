namespace Trapwarden.Engine;

/// <summary>Keeps track of what a trigger touches, by one overlap query a step.</summary>
internal sealed class Sensor(Collider trigger, PhysicsWorld world)
{
    private List<Collider> _before = [];

    public List<Collider> Touching { get; private set; } = [];

    public void SetPresent(bool present)
    {
        if (present)
        {
            world.Sensors.Add(this);
        }
        else
        {
            world.Sensors.Remove(this);
            Touching.Clear();
        }
    }

    public void Sense()
    {
        if (!trigger.IsRunning)
        {
            return;
        }

        (_before, Touching) = (Touching, _before);
        world.Overlap(trigger.Shape, trigger.Senses, Touching);

        // A handler may switch off either side; switching off the trigger empties the list.
        for (var i = 0; i < Touching.Count; i++)
        {
            if (Touching[i] is { IsRunning: true } other && !_before.Contains(other))
            {
                Announce(other);
            }
        }
    }

    private void Announce(Collider other)
    {
        try
        {
            trigger.Enter(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
