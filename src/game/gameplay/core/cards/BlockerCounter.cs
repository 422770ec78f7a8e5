using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Cards;

/// <summary>The count of a blocker before a step.</summary>
public abstract record BlockerCounterUndo(int Counter);

public sealed record BombCounterUndo(int Counter) : BlockerCounterUndo(Counter);

public sealed record HourglassCounterUndo(int Counter) : BlockerCounterUndo(Counter);

public sealed record JellyfishCounterUndo(int Counter) : BlockerCounterUndo(Counter);

/// <summary>The countdown of a blocker. It counts the player's steps while it is shown, which is while its card is face up.</summary>
public abstract class BlockerCounter(Label countText) : Component, IUndoable
{
    readonly Stack<BlockerCounterUndo> _statesHistory = [];
    Card? _card;

    public int Count
    {
        get;
        private set
        {
            field = value;
            countText.Text = $"{Math.Max(0, value)}";
        }
    }

    public int StatesHistoryCount => _statesHistory.Count;

    protected Card Card => _card!;

    public void Initialize(Card owner)
    {
        _card = owner;
        ShowStartValue(owner.Properties);
        var undo = UndoSystem.Instance;
        undo.AddUndoableElement(this);
        OnDestroyed(() => undo.RemoveUndoableElement(this));
    }

    public void ShowStartValue(CardProperties properties) => Count = StartValue(properties);

    public void SaveState() => _statesHistory.Push(UndoState(Count));

    public void Undo()
    {
        if (!_statesHistory.TryPop(out var earlier) || earlier.Counter == Count) return;
        Count = earlier.Counter;
        if (IsActiveAndEnabled) RefreshCounter();
    }

    public void ClearStatesHistory() => _statesHistory.Clear();

    protected abstract int StartValue(CardProperties properties);

    protected abstract BlockerCounterUndo UndoState(int counter);

    protected abstract void OnCounted();

    protected virtual void RefreshCounter() { }

    // Subscribing only when the card turns up puts the counter behind the undo system, whose snapshot must come first.
    protected override void OnEnable() => GlobalEventsSystem.Instance.Subscribe(GlobalEventType.GameStep, GameStep);

    protected override void OnDisable() => GlobalEventsSystem.Instance?.Unsubscribe(GlobalEventType.GameStep, GameStep);

    protected override void OnStart()
    {
        if (_card != null) RefreshCounter();
    }

    void GameStep()
    {
        if (_card == null) return;
        Count--;
        RefreshCounter();
        OnCounted();
    }
}

/// <summary>Loses the level at zero.</summary>
public sealed class BombCounter(Label countText) : BlockerCounter(countText)
{
    /// <summary>The bomb is being removed, and can no longer go off.</summary>
    public bool Demined { get; set; }

    protected override int StartValue(CardProperties properties) => properties.movesBeforeExplosion;

    protected override BlockerCounterUndo UndoState(int counter) => new BombCounterUndo(counter);

    protected override void RefreshCounter() => Card.Animations.bombCountdown.Run();

    protected override void OnCounted()
    {
        if (!Demined && Count <= 0) GameProcessController.Instance.ReportExplosion(Card);
    }
}

/// <summary>Frees its card at zero.</summary>
public sealed class HourglassCounter(Label countText) : BlockerCounter(countText)
{
    protected override int StartValue(CardProperties properties) => properties.movesBeforeRemovingHourglass;

    protected override BlockerCounterUndo UndoState(int counter) => new HourglassCounterUndo(counter);

    protected override void RefreshCounter()
    {
        Sound.HourglassBlockerRotate.PlayUnscaled();
        Card.Animations.hourglassCounterAnimation.Run();
    }

    protected override void OnCounted()
    {
        if (Count == 0) Card.DeleteHourglassBlocker();
    }
}

/// <summary>Settles on its card at zero. The view then hides the counter, which ends the countdown.</summary>
public sealed class JellyfishCounter(Label countText) : BlockerCounter(countText)
{
    /// <summary>A kick is on its way: the step that it makes must not settle the jellyfish.</summary>
    public void Disable()
    {
        Enabled = false;
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
    }

    protected override int StartValue(CardProperties properties) => properties.movesBeforeBlockJellyfish;

    protected override BlockerCounterUndo UndoState(int counter) => new JellyfishCounterUndo(counter);

    protected override void OnCounted()
    {
        if (Count > 0) return;
        Card.JellyfishType = JellyfishType.Blocked;
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
    }
}
