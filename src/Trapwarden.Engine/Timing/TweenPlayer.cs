/*
 * Holds started tweens in order, advances those not yet over, and removes finished ones only after
 * the pass, so indices stay valid while callbacks run.
 */
namespace Trapwarden.Engine;

/// <summary>Advances the running tweens once a frame.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => !tween.IsOver);

    internal Tween Start(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    internal void StopAll(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Node == node)
            {
                // This only marks the tween; the next sweep in Advance removes it.
                tween.Stop();
            }
        }
    }

    internal void Advance(Clock clock)
    {
        // With the count fixed beforehand, a tween started by a callback first advances in the
        // next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (!_tweens[i].IsOver)
                {
                    _tweens[i].Advance(clock);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsOver);
    }
}
