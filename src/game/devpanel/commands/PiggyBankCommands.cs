/*
 * Opens, fills and resets the piggy bank, each time followed by a restart of the scene.
 */
using Velmora.Gameplay.Meta.Piggy;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypePiggyBankOpenLevels()
    : PrototypeCommand(() => GoToLevel(PiggyBankSettings.Instance.startAtLevel), Afterwards.Restart);

/// <summary>Stops one coin above the maximum.</summary>
public sealed class PrototypePiggyBankAddCoins() : PrototypeCommand(() => Add(PiggyBankSystem.Instance), Afterwards.Restart)
{
    /// <summary>
    /// With a maximum of 12,000, a deposit of 10,000 becomes 15,000 and is cut to 12,001.
    /// </summary>
    static void Add(PiggyBankSystem bank) => bank.Deposit = Math.Clamp(bank.Deposit + 5000, 0, bank.Settings.depositMax + 1);
}

/// <summary>Fills it to the minimum first, and from there to the maximum.</summary>
public sealed class PrototypePiggyBankFullDeposit() : PrototypeCommand(() => Fill(PiggyBankSystem.Instance), Afterwards.Restart)
{
    /// <summary>
    /// A deposit already above the maximum comes back down to it.
    /// </summary>
    static void Fill(PiggyBankSystem bank) =>
        bank.Deposit = bank.Deposit < bank.Settings.depositMin ? bank.Settings.depositMin : bank.Settings.depositMax;
}

/// <summary>
/// The bank must not restart the scene itself: the command does so afterwards, and
/// PrototypeResetAll still has other resets to run.
/// </summary>
public sealed class PrototypePiggyBankReset()
    : PrototypeResetCommand(() => PiggyBankSystem.Instance.ResetProgress(withRestartScene: false), Afterwards.Restart);
