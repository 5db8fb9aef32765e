/*
 * Shows the campaign's current location, lets the player page between locations and decides what
 * the play button leads to. Setup stores the location and redraws buttons, markers and progress;
 * CreateLocationIcon then builds the icon from that stored location and slides the old one out, so
 * a move calls them in this order. Energy arrives by event and is kept as a flag for StartLevel. A
 * level reward being transferred can also start a delayed move to the next location.
 */
namespace Trapwarden;

/// <summary>Where a location's picture comes in from. The number is the sign of the slide.</summary>
public enum LevelIconDirection { Previous = -1, Current, Next }

/// <summary>The battle tab: the current location with its row of levels, and the gate in front of a level.</summary>
public sealed class BattlePanel : Component, IEventListener<RewardEvent>, IEventListener<BalanceResourcesEvent>
{
    private const float SlideSeconds = 0.5f;
    private const float _locationDistance = Screen.Width;

    public AllLocationsData? locations;
    public AllUnitsData? units;
    public Label? locationLabel;
    public Node? lockedLocation;
    public Node? buttonsRoot;
    public Node? playButton;
    public Button? nextButton;
    public Button? previousButton;
    public BattlePopup? popup;
    public float autoChangeDelay = 3;
    public Box? progressRoot;
    public Node? backRoot;
    public Node? iconRoot;

    /// <summary>Its row layout's spacing is the distance between two markers, which take no width themselves.</summary>
    public Node? markerRoot;

    public Progressbar? progressbar;

    /// <summary>A marker with a button can be picked, and one with a text item shows its level's number.</summary>
    public Dictionary<LevelState, Template> markerPrefabs = [];

    public Template? activeMarkerPrefabs;
    public Action? OnLocationShown;

    /// <summary>
    /// Stays false until an energy balance arrives, which OnEnable asks for; until then StartLevel
    /// ends in a bank request.
    /// </summary>
    private bool _enoughEnergy;
    private LocationData? _location;
    /// <summary>
    /// Besides being the icon to slide out next, it tells AutoChangeLocation whether the page has
    /// turned during its wait.
    /// </summary>
    private LocationIcon? _currentLocationIcon;
    private float _markerSpacing;

    /// <summary>Shows the campaign's current location, unless it is on display already.</summary>
    public void Setup()
    {
        if (locations?.Current is not { } current || current == _location)
        {
            return;
        }

        locations.UpdateState();
        _location = current;
        locationLabel?.Text = current.Title;
        locationLabel?.Node.Active = current.HasLevels;
        backRoot?.DestroyChildren();
        if (backRoot is not null && current.backPrefab is not null)
        {
            current.backPrefab.Create(backRoot);
            UpdateUI(locations, current);
        }

        OnLocationShown?.Invoke();
    }

    /// <summary>
    /// Passes three gates in order: too little energy asks the bank for an offer, fewer than two
    /// unlocked units load the level without showing the popup, and otherwise the popup appears if
    /// its Setup succeeds.
    /// </summary>
    public void StartLevel()
    {
        if (!_enoughEnergy)
        {
            BankEvent.Trigger(EventStage.Start, BankEventType.Request, ResourceType.Energy);
        }
        else if (units?.Get(UnitListType.Unlocked).Count < 2)
        {
            popup?.LoadLevel();
        }
        else if (popup?.Setup() == true)
        {
            popup.SetVisibility(true);
        }
    }

    public void NextLocation(bool showUnlocking)
    {
        if (locations?.MoveForward() != true)
        {
            return;
        }

        // Must precede the icon, which is built from the location that Setup stores.
        Setup();
        if (CreateLocationIcon(LevelIconDirection.Next) is { } icon && showUnlocking)
        {
            icon.Unlock();
        }
    }

    public void PreviousLocation()
    {
        if (locations?.MoveBackward() == true)
        {
            Setup();
            CreateLocationIcon(LevelIconDirection.Previous);
        }
    }

    public void OnGameEvent(RewardEvent e)
    {
        // Reacts to the request to grant a level reward, and only if the location's last level is
        // already passed; an event without an item fails the pattern.
        if (e is { Stage: EventStage.Start, Type: RewardEventType.Transfer, Item.Type: RewardItemType.LevelReward }
            && _location?.LastLevel is { State: LevelState.Passed })
        {
            Run(AutoChangeLocation());
        }
    }

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        if (units is not null && e.Answers(ResourceType.Energy, out var energy))
        {
            _enoughEnergy = energy >= units.energyPrice;
        }
    }

    protected override void OnCreate()
    {
        _markerSpacing = markerRoot?.Get<RowLayout>()?.Spacing ?? 0;
        Setup();
        // No icon exists yet and the direction counts as 0, so this one appears in place without a
        // slide.
        CreateLocationIcon(LevelIconDirection.Current);
    }

    protected override void OnEnable()
    {
        BalanceResourcesEvent.Trigger(EventStage.Start, [ResourceType.Energy]);
        Setup();

        // Leaving the tab in the middle of a slide ends the routine that gives the buttons back.
        ToggleMoveButtons(true);
    }

    private static void MoveIcon(Node target, LevelIconDirection direction, bool destroy)
    {
        // Subtracting the distance moves both icons the same way. For Next, with a screen width of
        // W, the new icon starts at +W and ends in its own place, while the old one goes from
        // there to -W and is destroyed.
        var slide = target.MoveLocalTo(target.LocalPosition - Distance(direction), SlideSeconds);
        if (destroy)
        {
            slide.Then(target.Destroy);
        }
    }

    private static Vector2 Distance(LevelIconDirection direction) => new(_locationDistance * (int)direction, 0);

    private void UpdateUI(AllLocationsData campaign, LocationData location)
    {
        var isLocked = location.State == LocationState.Locked;
        previousButton?.Node.Active = campaign.HasPrevious;
        nextButton?.Node.Active = campaign.HasNext;
        buttonsRoot?.Active = !isLocked;
        progressRoot?.Node.Active = !isLocked;
        // A locked location without levels shows neither the lock nor the level buttons.
        lockedLocation?.Active = isLocked && location.HasLevels;
        if (!isLocked)
        {
            CreateMarkers(location);
        }
    }

    private void CreateMarkers(LocationData location)
    {
        if (markerRoot is null || markerPrefabs.Count == 0 || !location.HasLevels)
        {
            return;
        }

        // Markers sit at the ends of the gaps: 5 levels make 4 gaps, so the row is 4 spacings wide
        // and the bar's total is 4. With 2 levels passed the bar is set to 2, which is where the
        // third marker stands.
        var gaps = location.LevelsCount - 1;
        progressRoot?.Width = _markerSpacing * gaps;
        // The row is rebuilt from nothing because a marker's template and handlers are chosen when
        // it is created.
        markerRoot.DestroyChildren();
        for (var index = 0; index < location.LevelsCount; index++)
        {
            CreateMarker(markerRoot, location, index);
        }

        progressbar?.Setup();
        progressbar?.SetTotal(gaps, refresh: false);
        progressbar?.SetValue(location.PassedCount);
    }

    private void CreateMarker(Node row, LocationData location, int index)
    {
        var level = location.levels[index];
        // A current level that is still locked gets the ordinary marker for its state, not the
        // active one.
        var isCurrent = level == location.Current && level.State != LevelState.Locked;
        var marker = (isCurrent ? activeMarkerPrefabs : markerPrefabs.GetValueOrDefault(level.State))?.Create(row);
        marker?.Name = level.Name;
        marker?.GetBelow<TextItem>()?.Setup($"{index + 1}");
        // The active marker gets no click handler and no reward; a state without a template has no
        // marker at all.
        if (marker is null || isCurrent)
        {
            return;
        }

        // Each call has its own index, so the handler keeps the number of its marker. A click
        // replaces the whole row, the clicked marker included.
        marker.GetBelow<Button>()?.Clicked += () =>
        {
            location.SetCurrentIndex(index);
            CreateMarkers(location);
        };

        // The level's SetCompleted goes along as a callback for the container to call.
        if (level is { State: LevelState.Passed, IsRewardValid: true })
        {
            marker.GetBelow<RewardContainer>()?.Setup(level.GetReward(), level.SetCompleted);
        }
    }

    private LocationIcon? CreateLocationIcon(LevelIconDirection direction)
    {
        if (_location?.iconPrefab is null || iconRoot is null)
        {
            return null;
        }

        var icon = _location.iconPrefab.Create(iconRoot);
        icon.SetLocked(_location.State == LocationState.Locked);
        icon.Node.LocalPosition += Distance(direction);
        // With an icon on display, both slide together and the move buttons stay off meanwhile, so
        // that a click can't begin another slide halfway.
        if (_currentLocationIcon.Exists())
        {
            ToggleMoveButtons(false);
            MoveIcon(_currentLocationIcon.Node, direction, destroy: true);
            MoveIcon(icon.Node, direction, destroy: false);
            Run(EnableMoveButtons());
        }

        return _currentLocationIcon = icon;
    }

    private void ToggleMoveButtons(bool enable)
    {
        nextButton?.Interactable = enable;
        previousButton?.Interactable = enable;
    }

    private Routine EnableMoveButtons()
    {
        // Equals the length of the slide, so the buttons come back as the icons arrive; a change
        // to one duration must reach both.
        yield return Wait.Seconds(SlideSeconds);
        ToggleMoveButtons(true);
    }

    private Routine AutoChangeLocation()
    {
        // Also ends here without a campaign, since null is not true.
        if (locations?.HasNext != true)
        {
            yield break;
        }

        // Remembered before the wait, so that the comparison afterwards reveals any icon created
        // in between.
        var finished = _currentLocationIcon;
        yield return Wait.Seconds(autoChangeDelay);

        // The player, or the move that another chest began, may have turned the page in the meantime.
        if (_currentLocationIcon == finished)
        {
            NextLocation(showUnlocking: true);
        }
    }
}
