/*
 * Keeps a chest's amount and capacity and shows them on a label, a progressor, an animator and an
 * optional button. Changes to either end in UpdateLook, which also derives the state and whether
 * the button works. Initialize works only from NotInited, so a counter has to pass through
 * Deinitialize before it takes a new handler or chest. A click reaches OnChestClicked only while
 * the button is interactable.
 */
namespace Velmora.UI.Elements.Chests;

/// <summary>How full a stars chest is. Its button works only when it is full.</summary>
public sealed class ChestStatusCounterElement : Component
{
    public const string FilledFlag = "Filled";
    public const string AddTrigger = "Add";

    /// <summary>
    /// NotInited guards Initialize and OnEnable; UpdateLook overwrites the state with Closed or
    /// Filled each time it runs.
    /// </summary>
    ChestAnimationState _state;
    /// <summary>
    /// Starts at 1 so that an empty counter does not count as full, as 0 of 0 would.
    /// </summary>
    int _capacity = 1;
    int _amount;

    public event Action<ChestStatusCounterElement>? OnChestClicked;

    /// <summary>Shown instead of the amount when the chest is full; the game's own text when not given.</summary>
    public string? FilledText { get; init; }

    /// <summary>Null where the chest is only shown.</summary>
    public Button? ChestButton { get; init; }

    public required Label AmountOfMaxText { get; init; }

    public required Progressor Progressor { get; init; }

    public required Animator Animator { get; init; }

    public ChestAnimationState State => _state;

    public int Amount => _amount;

    /// <summary>Only a positive capacity is taken.</summary>
    public int Capacity
    {
        get => _capacity;
        set
        {
            if (value <= 0) return;
            _capacity = value;
            UpdateLook();
        }
    }

    public bool Interactive => ChestButton is { Interactable: true };

    public bool IsFull() => _amount == _capacity;

    /// <summary>Ignored on a counter that is already initialised.</summary>
    public void Initialize(Action<ChestStatusCounterElement>? handler, int capacity, int amount)
    {
        // A second call would add the button listener and the handler again, and one click would
        // be reported twice.
        if (_state != ChestAnimationState.NotInited) return;
        ChestButton?.Clicked += OnButtonClicked;
        OnChestClicked += handler;
        Progressor.SetRange(0, capacity);
        Capacity = capacity;
        // Clamped after the capacity is set, since that is the limit: 12 of 10 becomes 10.
        _amount = Math.Clamp(amount, 0, _capacity);
        // Puts the bar straight at its starting value; later changes go through SetValue in
        // UpdateLook.
        Progressor.SetValueInstantly(_amount);
        UpdateLook();
        ChestButton?.Interactable = false;
        _state = ChestAnimationState.Inited;
        // Replaces Inited with Closed or Filled and enables the button again if the chest starts
        // full.
        UpdateLook();
    }

    public void SetAmount(int amount)
    {
        _amount = Math.Clamp(amount, 0, _capacity);
        UpdateLook();
    }

    public void AddAmount(int amount)
    {
        // What goes over the capacity is lost: 8 plus 5 in a chest of 10 gives 10.
        _amount = Math.Min(_amount + amount, _capacity);
        UpdateLook();
        Animator.SetTrigger(AddTrigger);
    }

    public void RemoveAmount(int amount)
    {
        // Taking more than there is leaves 0.
        _amount = Math.Max(_amount - amount, 0);
        UpdateLook();
    }

    /// <summary>Leaves an empty counter whose clicks nobody hears.</summary>
    public void Deinitialize()
    {
        ChestButton?.Clicked -= OnButtonClicked;
        // Drops every subscriber, including those added to the event from outside Initialize.
        OnChestClicked = null;
        (_capacity, _amount) = (1, 0);
        UpdateLook();
        ChestButton?.Interactable = false;
        // Has to follow UpdateLook, which would otherwise leave Closed behind and make the next
        // Initialize return at once.
        _state = ChestAnimationState.NotInited;
    }

    protected override void OnEnable()
    {
        // Drawing before Initialize would set the state to Closed, and Initialize would then be
        // ignored.
        if (_state != ChestAnimationState.NotInited) UpdateLook();
    }

    protected override void OnDestroy() => ChestButton?.Clicked -= OnButtonClicked;

    void OnButtonClicked()
    {
        if (Interactive) OnChestClicked?.Invoke(this);
    }

    void UpdateLook()
    {
        Progressor.SetValue(_amount);
        var full = IsFull();
        // The given text wins over the translated one; a chest that is not full shows, for
        // example, 3 / 10.
        AmountOfMaxText.Text = full ? FilledText ?? Texts.Get("chest.full") : $"{_amount} / {_capacity}";
        ChestButton?.Interactable = full;
        _state = full ? ChestAnimationState.Filled : ChestAnimationState.Closed;
        Animator.SetBool(FilledFlag, full);
    }
}
