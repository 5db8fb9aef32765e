using System.Collections.Concurrent;
using System.Reflection;

namespace Trapwarden.Engine;

/// <summary>
/// The types of event that each class of component hears: one for each listener interface that it implements. They
/// are found once per class, so that enabling a component looks nothing up and allocates no more than its places.
/// </summary>
internal static class HeardEvents
{
    private static readonly ConcurrentDictionary<Type, Subscriber[]> Classes = new();

    private static readonly MethodInfo SubscribeOne =
        typeof(HeardEvents).GetMethod(nameof(Subscribe), BindingFlags.NonPublic | BindingFlags.Static)!;

    public delegate ISubscription? Subscriber(EventBus bus, Component listener);

    public static Subscriber[] Of(Type type) =>
        Classes.TryGetValue(type, out var subscribers) ? subscribers : Classes.GetOrAdd(type, Find(type));

    private static Subscriber[] Find(Type type)
    {
        List<Subscriber> subscribers = [];
        foreach (var contract in type.GetInterfaces())
        {
            if (contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IEventListener<>))
            {
                var subscribe = SubscribeOne.MakeGenericMethod(contract.GetGenericArguments()[0]);
                subscribers.Add(subscribe.CreateDelegate<Subscriber>());
            }
        }

        return [.. subscribers];
    }

    private static ISubscription? Subscribe<TEvent>(EventBus bus, Component listener)
        where TEvent : struct => bus.Subscribe((IEventListener<TEvent>)listener);
}
