using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Piggy;

namespace Velmora.DevPanel;

/// <summary>Shows a saved value, as it was when the panel opened, in the label on or under its node.</summary>
public abstract class PrototypeCounter(Func<int> read) : Component, IPrototypeInitialize
{
    public Label TextCounter => field ??= Node.FindBelow<Label>()!;

    public void Initialize() => UpdateValue(read());

    protected void UpdateValue(int value) => TextCounter.Text = $"{value}";
}

/// <summary>The only one that follows its value, because the coin commands leave the panel open.</summary>
public sealed class PrototypeCoinsCounter() : PrototypeCounter(() => Economics.Instance.CoinsCount)
{
    protected override void OnCreate()
    {
        var economics = Economics.Instance;
        economics.OnCoinsCountChanged += UpdateValue;
        OnDestroyed(() => economics.OnCoinsCountChanged -= UpdateValue);
    }
}

public sealed class PrototypeLevelsCounter() : PrototypeCounter(() => LevelsSystem.Instance.Data.ProgressLevel + 1);

public sealed class PrototypeLivesCounter() : PrototypeCounter(() => LivesSystem.Instance.Lives);

public sealed class PrototypePiggyBankCounter() : PrototypeCounter(() => PiggyBankSystem.Instance.Deposit);
