namespace Trapwarden.Engine;

/// <summary>
/// The components that want one kind of frame call, in the order they asked. Leaving is free: a component that
/// no longer wants frames is dropped when the walk next meets it.
/// </summary>
internal sealed class FrameList<T>(int bit, Action<T, float> call)
    where T : class
{
    private readonly List<(Component Component, T Receiver)> _entries = [];

    public void Add(Component component)
    {
        if (component is T receiver && (component.FrameLists & bit) == 0)
        {
            component.FrameLists |= bit;
            _entries.Add((component, receiver));
        }
    }

    public void Call(float seconds)
    {
        var count = _entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.WantsFrames)
            {
                entry.Component.FrameLists &= ~bit;
                continue;
            }

            if (kept != i)
            {
                _entries[kept] = entry;
            }

            kept++;
            try
            {
                call(entry.Receiver, seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _entries.RemoveRange(kept, count - kept);
    }
}
