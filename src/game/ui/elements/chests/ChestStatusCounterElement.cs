namespace Velmora.UI.Elements.Chests;

/// <summary>How full a stars chest is. Its button works only when it is full.</summary>
public sealed class ChestStatusCounterElement : Component
{
    public const string FilledFlag = "Filled";
    public const string AddTrigger = "Add";

    int capacity = 1;

    public event Action? OnChestClicked;

    /// <summary>Null where the chest is only shown.</summary>
    public Button? ChestButton { get; init; }

    public required Label AmountOfMaxText { get; init; }

    public required Progressor Progressor { get; init; }

    public required Animator Animator { get; init; }

    public int Amount { get; private set; }

    public bool Interactive => ChestButton is { Interactable: true };

    public bool IsFull() => Amount == capacity;

    public void Initialize(int chestCapacity, int amount)
    {
        capacity = Math.Max(1, chestCapacity);
        Progressor.SetRange(0, capacity);
        Progressor.SetValueInstantly(amount);
        SetAmount(amount);
    }

    public void SetAmount(int amount)
    {
        Amount = Math.Clamp(amount, 0, capacity);
        Progressor.SetValue(Amount);
        AmountOfMaxText.Text = IsFull() ? Texts.Get("chest.full") : $"{Amount} / {capacity}";
        ChestButton?.Interactable = IsFull();
        Animator.SetBool(FilledFlag, IsFull());
    }

    public void AddAmount(int amount)
    {
        SetAmount(Amount + amount);
        Animator.SetTrigger(AddTrigger);
    }

    public void RemoveAmount(int amount) => SetAmount(Amount - amount);

    /// <summary>Leaves an empty counter whose clicks nobody hears.</summary>
    public void Deinitialize()
    {
        OnChestClicked = null;
        Initialize(chestCapacity: 1, amount: 0);
    }

    protected override void OnCreate() => ChestButton?.Clicked += () =>
    {
        if (Interactive) OnChestClicked?.Invoke();
    };
}
