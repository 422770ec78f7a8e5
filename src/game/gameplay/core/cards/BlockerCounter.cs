using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Cards;

/// <summary>The countdown of a blocker. It counts the player's steps while it is shown, which is while its card is face up.</summary>
public abstract class BlockerCounter(Label countText) : Component, IUndoable
{
    readonly Stack<int> history = [];
    Card? card;

    public int Count
    {
        get;
        private set
        {
            field = value;
            countText.Text = $"{Math.Max(0, value)}";
        }
    }

    public int StatesHistoryCount => history.Count;

    protected Card Card => card!;

    public void Initialize(Card owner)
    {
        card = owner;
        ShowStartValue(owner.Properties);
        var undo = UndoSystem.Instance;
        undo.AddUndoableElement(this);
        OnDestroyed(() => undo.RemoveUndoableElement(this));
    }

    public void ShowStartValue(CardProperties properties) => Count = StartValue(properties);

    public void SaveState() => history.Push(Count);

    public void Undo()
    {
        if (!history.TryPop(out var earlier) || earlier == Count) return;
        Count = earlier;
        if (IsActiveAndEnabled) RefreshCounter();
    }

    public void ClearStatesHistory() => history.Clear();

    protected abstract int StartValue(CardProperties properties);

    protected abstract void OnCounted();

    protected virtual void RefreshCounter() { }

    // Subscribing only when the card turns up puts the counter behind the undo system, whose snapshot must come first.
    protected override void OnEnable() => GlobalEventsSystem.Instance.Subscribe(GlobalEventType.GameStep, GameStep);

    protected override void OnDisable() => GlobalEventsSystem.Instance?.Unsubscribe(GlobalEventType.GameStep, GameStep);

    protected override void OnStart()
    {
        if (card != null) RefreshCounter();
    }

    void GameStep()
    {
        if (card == null) return;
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

    protected override void RefreshCounter()
    {
        Sound.HourglassBlockerRotate.Play();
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

    protected override void OnCounted()
    {
        if (Count > 0) return;
        Card.JellyfishType = JellyfishType.Blocked;
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
    }
}
