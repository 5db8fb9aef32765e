namespace Trapwarden.Engine;

/// <summary>
/// A piece of behaviour on a node. It is created when its node first goes live, enabled and disabled with the node
/// and with its own switch, and started before its first frame. While it runs it hears every type of event whose
/// <see cref="IEventListener{TEvent}"/> it implements, and its routines end when its node goes inactive. For frame
/// calls it implements <see cref="IUpdatable"/> or one of its kin.
/// </summary>
public abstract class Component
{
    private List<ISubscription>? _subscriptions;
    private bool _created;

    private enum Moment { Create, Enable, Start, Disable, Destroy }

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on a live node: true from <see cref="OnEnable"/> until it is disabled.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool WantsFrames => IsRunning && !IsAsleep;

    /// <summary>The frame lists that hold this component, one bit for each.</summary>
    internal int FrameLists { get; set; }

    /// <summary>Routines that were started under an earlier number are over.</summary>
    internal int RoutineGeneration { get; private set; }

    protected Host Host => Node.Host;

    /// <summary>A sleeping component runs but gets no frame calls, so it costs nothing while it has no work.</summary>
    protected bool IsAsleep
    {
        get;
        set
        {
            field = value;
            if (WantsFrames)
            {
                Host.Lifecycle.Enlist(this);
            }
        }
    }

    /// <summary>Runs a routine up to its first wait, now, and the rest on later frames. Needs a live node.</summary>
    public RunningRoutine? Run(Routine routine) => Node.IsLive ? Host.Routines.Start(this, routine) : null;

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Disables the component now and takes it off its node, which lives on.</summary>
    public void Remove()
    {
        Enabled = false;
        StopRoutines();
        Node.Remove(this);
        End();
    }

    internal void Create()
    {
        if (!_created && !IsDestroyed && Node.IsLive)
        {
            _created = true;
            Call(Moment.Create);
        }
    }

    internal void Refresh()
    {
        if (!_created || IsRunning == (Enabled && Node.IsLive))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Host.Lifecycle.Enlist(this);
            RunningChanged();
            ListenToAll();
            Call(Moment.Enable);
        }
        else
        {
            StopListening();
            RunningChanged();
            Call(Moment.Disable);
        }
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(Moment.Start);
        }
    }

    internal void End()
    {
        var owesCall = _created && !IsDestroyed;
        IsDestroyed = true;
        if (owesCall)
        {
            Call(Moment.Destroy);
        }
    }

    /// <summary>Lets the engine's own bases register themselves without taking the game's hooks.</summary>
    private protected virtual void RunningChanged()
    {
    }

    /// <summary>
    /// Hears one type of event again until this component is disabled, for a component that hears it only at times.
    /// Listening twice is listening once.
    /// </summary>
    protected void Listen<TEvent>(IEventListener<TEvent> listener)
        where TEvent : struct
    {
        if (IsRunning && Host.Bus.Subscribe(listener) is { } subscription)
        {
            (_subscriptions ??= []).Add(subscription);
        }
    }

    /// <summary>Hears no more of one type of event, until this component is enabled again or listens.</summary>
    protected void StopListening<TEvent>(IEventListener<TEvent> listener)
        where TEvent : struct
    {
        if (Host.Bus.Unsubscribe(listener) is { } subscription)
        {
            _subscriptions?.Remove(subscription);
        }
    }

    /// <summary>Once, when the node first goes live. Components that go live with it are not enabled yet.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame, when all that went live with it is enabled.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Hears no more events until this component is enabled again.</summary>
    protected void StopListening()
    {
        _subscriptions?.ForEach(static subscription => subscription.Cancel());
        _subscriptions?.Clear();
    }

    private void ListenToAll()
    {
        foreach (var subscribe in HeardEvents.Of(GetType()))
        {
            if (subscribe(Host.Bus, this) is { } subscription)
            {
                (_subscriptions ??= []).Add(subscription);
            }
        }
    }

    private void Call(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.Create: OnCreate(); break;
                case Moment.Enable: OnEnable(); break;
                case Moment.Start: OnStart(); break;
                case Moment.Disable: OnDisable(); break;
                case Moment.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
