/*
 * Listens for requests at the Start stage, applies them to the wallet in data and answers with the
 * same event at the End stage, followed by the full balances. The answers travel on the same bus
 * that these handlers listen to, and the stage test keeps them from being applied again. The
 * wallet must be set before OnEnable runs, or the component stops listening.
 */
namespace Trapwarden;

/// <summary>The only way balances change in play: applies each request to the wallet and answers it.</summary>
public sealed class GameResourcesManager : Component,
    IEventListener<EarnResourceEvent>,
    IEventListener<SpendResourceEvent>,
    IEventListener<EarnResourcesEvent>,
    IEventListener<SpendResourcesEvent>,
    IEventListener<BalanceResourcesEvent>
{
    public ResourcesData? data;

    // Handlers are registered only with a wallet.
    private ResourcesData Wallet => data!;

    public void OnGameEvent(EarnResourceEvent e)
    {
        // Gameplay earnings belong to a level's loot and come in later as rewards, so adding them
        // here would pay them twice.
        if (e.Stage == EventStage.Start && e.Source != ResourceSource.Gameplay)
        {
            Wallet.AddResource(e.Resource, e.Value);
            Answer(e with { Stage = EventStage.End });
        }
    }

    public void OnGameEvent(SpendResourceEvent e)
    {
        if (e.Stage == EventStage.Start && Wallet.SpendResource(e.Resource, e.Value))
        {
            Answer(e with { Stage = EventStage.End });
        }
    }

    public void OnGameEvent(EarnResourcesEvent e)
    {
        if (e.Stage == EventStage.Start)
        {
            Wallet.AddResources(e.Resources);
            Answer(e with { Stage = EventStage.End });
        }
    }

    public void OnGameEvent(SpendResourcesEvent e)
    {
        if (e.Stage == EventStage.Start)
        {
            Wallet.SpendResources(e.Resources);
            Answer(e with { Stage = EventStage.End });
        }
    }

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        if (e.Stage == EventStage.Start)
        {
            // Just the keys of the request matter; its amounts are ignored.
            BalanceResourcesEvent.Trigger(EventStage.End, Wallet.GetBalance(e.Balance.Keys));
        }
    }

    protected override void OnEnable()
    {
        if (data is null)
        {
            Log.Info("GameResourcesManager OnEnable: ResourcesData is NULL");
            StopListening();
        }
    }

    private void Answer<T>(T echo)
        where T : struct
    {
        // The wallet has changed by now, so listeners to the echo can already ask for the new
        // balance.
        EventBus.Trigger(echo);
        BalanceResourcesEvent.Trigger(EventStage.End, Wallet.GetFullBalance());
    }
}
