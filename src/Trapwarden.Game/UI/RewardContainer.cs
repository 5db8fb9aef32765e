/*
 * Holds one bundle, shows its state as a sprite and an effect, and lets that state decide what a
 * click does. Setup stores the bundle and draws it. OnClicked turns a Ready bundle into a Taken
 * one, raises the transfer event and redraws, or else fills and opens the bubble. Without a bundle
 * a click does nothing.
 */
namespace Trapwarden;

/// <summary>A chest that holds one bundle. A click claims it when it is ready, and else shows what is inside.</summary>
public class RewardContainer : Component
{
    public RewardListPopup? bubble;
    public float xPivot = 0.5f;
    public Image? icon;
    public Dictionary<RewardState, Sprite> stateSprites = [];
    public Dictionary<RewardState, ParticleEffect?> stateFXs = [];
    public Action? OnOpen;
    public Action? OnBubble;

    private IRewardItem? _data;

    /// <param name="data">The bundle.</param>
    /// <param name="callback">Is added to <see cref="OnOpen"/>.</param>
    public virtual void Setup(IRewardItem? data, Action? callback = null)
    {
        // An open bubble would go on listing the rewards of the bundle before.
        bubble?.SetVisibility(false);
        OnOpen += callback;
        _data = data;
        if (data is not null)
        {
            Show(data.State);
        }
    }

    public void OnClicked()
    {
        if (_data is not { } bundle)
        {
            return;
        }

        if (bundle.State == RewardState.Ready)
        {
            // Comes before the event and OnOpen, so that their handlers don't meet a bundle that
            // is still Ready.
            bundle.SetState(RewardState.Taken);
            RewardEvent.Trigger(EventStage.Start, RewardEventType.Transfer, bundle);
            OnOpen?.Invoke();
            Show(bundle.State);
        }
        else if (bubble is not null && bubble.Setup(bundle.Rewards))
        {
            OnBubble?.Invoke();
            bubble.SetPosition(Node.Position, xPivot);
            bubble.SetVisibility(true);
        }
    }

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnClicked;

    private void Show(RewardState current)
    {
        if (stateSprites.TryGetValue(current, out var sprite))
        {
            icon?.Sprite = sprite;
        }

        foreach (var (state, effect) in stateFXs)
        {
            if (state != current)
            {
                effect?.Stop();
            }

            effect?.Node.Active = state == current;
            // The node is switched on before Play. An effect that is already playing isn't started
            // over when the same state is shown again.
            if (state == current && effect is { IsPlaying: false })
            {
                effect.Play();
            }
        }
    }
}
