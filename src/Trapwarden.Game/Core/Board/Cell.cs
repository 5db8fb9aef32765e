namespace Trapwarden;

/// <summary>One square of the board. It is made closed and is later opened or revealed, once and for good.</summary>
public sealed class Cell : Component, IEventListener<InputEvent>
{
    public SpriteRenderer? image;
    [Optional]
    public SpriteRenderer? numberImage;
    public TapArea boxCollider = null!;

    /// <summary>Holds what is drawn for a cell of size 1.</summary>
    [Optional]
    public Node? scaler;

    public float inset = 0.1f;

    /// <summary>The pictures of the numbers, from 1 up.</summary>
    public List<CellNumberData> numbers = [];

    public Action? OnStartShow;
    public Action? OnShow;
    public Action? OnStartHide;
    public Action? OnHide;
    public Action? OnReveal;
    public Action? OnActivate;
    public Action? OnDeactivate;

    private Color _color;
    private bool _active;

    public delegate void CellHandler(Cell cell);

    public event CellHandler? OnSelect;

    public GridPosition Position { get; private set; }

    /// <summary>How many of the eight neighbours hide traps.</summary>
    public int Number { get; private set; }

    public CellType Type { get; private set; }

    public CellItem? Item { get; private set; }

    public bool IsOpen { get; private set; }

    public bool IsRevealed { get; private set; }

    public bool IsClosed => !IsOpen && !IsRevealed;

    public void Setup(CellType cellType, GridPosition position, float size, float delay)
    {
        Type = cellType;
        Position = position;
        boxCollider.Size = new Vector2(size);
        _active = true;
        if (image is not null)
        {
            _color = image.Color;
            image.Size = new Vector2(size - inset);
        }

        scaler?.LocalScale *= size;
        SetVisible(true, delay);
    }

    /// <summary>Shows the cover, or opens the cell. The picture and the item follow after the delay.</summary>
    public void SetVisible(bool value, float delay)
    {
        if (!IsClosed)
        {
            return;
        }

        boxCollider.Enabled = value;
        if (value)
        {
            OnStartShow?.Invoke();
        }
        else
        {
            IsOpen = true;
            CellEvent.Trigger(CellEventType.Open, this);
            OnStartHide?.Invoke();
        }

        Run(SetVisibleCo(value, delay));
    }

    /// <summary>Marks a trap as found. It keeps its cover and never acts.</summary>
    public void Reveal()
    {
        if (!IsClosed)
        {
            return;
        }

        IsRevealed = true;
        boxCollider.Enabled = false;
        OnReveal?.Invoke();
        CellEvent.Trigger(CellEventType.Reveal, this);
        StopListening(this);
    }

    public void SetNumber(int value)
    {
        Number = value;
        if (numberImage is not null && numbers.ElementAtOrDefault(value - 1) is { } look)
        {
            numberImage.Sprite = look.sprite;
            numberImage.Color = look.color;
        }
    }

    public void SetItem(CellType cellType, CellItem? item)
    {
        if (item.Exists())
        {
            Item = item;
            Type = cellType;
        }
    }

    /// <summary>Lets a closed cell take taps or refuse them.</summary>
    public void SetActive(bool value)
    {
        if (value != _active && IsClosed)
        {
            _active = boxCollider.Enabled = value;
            (value ? OnActivate : OnDeactivate)?.Invoke();
        }
    }

    public void CheatHighlight(bool value)
    {
        if (Type == CellType.Trap)
        {
            image?.Color = value ? Color.Red : _color;
        }
    }

    public bool IsNear(Cell other) =>
        other != this && Math.Abs(other.Position.X - Position.X) <= 1 && Math.Abs(other.Position.Y - Position.Y) <= 1;

    public bool IsValidForFlood(Cell other) => Type == CellType.Empty && IsNear(other);

    public void OnGameEvent(InputEvent e)
    {
        if (e.Type == InputEventType.Tap && _active && boxCollider.Contains(e.Position))
        {
            OnSelect?.Invoke(this);
        }
    }

    private Routine SetVisibleCo(bool value, float delay)
    {
        yield return Wait.Seconds(delay);

        // A cell can be opened before its cover has arrived.
        if (value && IsOpen)
        {
            yield break;
        }

        (value ? OnShow : OnHide)?.Invoke();
        Item?.SetVisible(!value);
    }
}
