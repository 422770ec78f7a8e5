using System.Globalization;

namespace Velmora.Gameplay.Meta.Piggy;

[StoredAs("Gameplay.MetaGameplay.PiggyBank.Data.PiggyBankData")]
public sealed class PiggyBankData : BFSerialized<PiggyBankData>
{
    /// <summary>The start of the running period; the minimum value when none runs.</summary>
    public DateTime startDate = DateTime.MinValue;

    /// <summary>When the bank was last emptied; the minimum value when no cooldown runs.</summary>
    public DateTime openDate = DateTime.MinValue;

    /// <summary>The highest map level that has had its turn to pay in.</summary>
    public int lastLevelIndex = -1;

    public int deposit;
    public bool howToPlayShowed;

    protected override void BringIntoRange() => deposit = AsCount(deposit);
}

public sealed class PiggyBankDataController() : DataController<PiggyBankData>(new PiggyBankDataConverter())
{
    public DateTime StartDate { get => Data.startDate; set => Set(ref Data.startDate, value); }

    public DateTime OpenDate { get => Data.openDate; set => Set(ref Data.openDate, value); }

    public int LastLevelIndex { get => Data.lastLevelIndex; set => Set(ref Data.lastLevelIndex, value); }

    public int Deposit { get => Data.deposit; set => Set(ref Data.deposit, value); }

    public bool HowToPlayShowed { get => Data.howToPlayShowed; set => Set(ref Data.howToPlayShowed, value); }
}

public sealed class PiggyBankDataConverter() : DataConverter<PiggyBankDataController>("Piggy")
{
    protected override void Move(PiggyBankDataController bank)
    {
        MoveInt("PiggyBankDeposit", coins => bank.Deposit = coins);
        MoveInt("PiggyBankLevelIndex", index => bank.LastLevelIndex = index);
        MoveDate("PiggyBankStartDate", date => bank.StartDate = date, CultureInfo.InvariantCulture);
        MoveDate("PiggyBankOpenDate", date => bank.OpenDate = date, CultureInfo.InvariantCulture);
        MoveBool("PiggyBankHowToPlayDone", shown => bank.HowToPlayShowed = shown);
    }
}
