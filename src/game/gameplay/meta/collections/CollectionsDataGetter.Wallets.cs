namespace Velmora.Gameplay.Meta.Collections;

// The draw of a wallet's cards.
public sealed partial class CollectionsDataGetter
{
    // Only settings whose open collections hold no card that can be rolled come near it.
    const int MaxAttemptsPerCard = 1000;

    // The running sums of each kind's chances, in their configured order.
    readonly float[] _simpleChances = RunningSums(ChancesOf(wallets, CollectionsWallet.Simple));
    readonly float[] _specialChances = RunningSums(ChancesOf(wallets, CollectionsWallet.Special));

    public bool HasOpenCollections => OpenCollections.Any();

    IEnumerable<CollectionElement> OpenCollections => DataCollections.Values.Where(saved => saved.status != CollectionElementStatus.Closed);

    public static float[] RunningSums(IEnumerable<CollectionsWalletCardElement> chances)
    {
        var sum = 0f;
        return [.. chances.Select(row => sum += row.chance)];
    }

    /// <summary>The value in whose share of the chances <paramref name="roll"/> falls; beyond their sum, the first.</summary>
    public static int ValueAt(float roll, IReadOnlyList<CollectionsWalletCardElement> chances, IReadOnlyList<float> runningSums)
    {
        var count = Math.Min(chances.Count, runningSums.Count);
        for (var i = 0; i < count; i++)
        {
            if (runningSums[i] >= roll) return chances[i].value;
        }
        return chances.Count > 0 ? chances[0].value : 0;
    }

    /// <summary>0, which no card has, for a kind of wallet without chances.</summary>
    public int GetRandomValueCard(CollectionsWallet kind)
    {
        var runningSums = kind == CollectionsWallet.Simple ? _simpleChances : _specialChances;
        return ValueAt(Dice.Value, ChancesOf(wallets, kind), runningSums);
    }

    /// <returns>Ids that may repeat and may be owned already; null, with a logged error, when there is nothing to draw.</returns>
    public List<int>? GetRandomCardsIdsInOpenCollections(CollectionsWallet kind, int number)
    {
        if (number <= 0) return Fail("The number of cards to be obtained must be greater than zero.");
        var open = OpenCollections.Select(saved => ConfigsCollections[saved.id].configuration).ToList();
        if (open.Count == 0) return Fail("There are no open collections.");

        var ids = new List<int>();
        for (var attempts = number * MaxAttemptsPerCard; ids.Count < number; attempts--)
        {
            if (attempts == 0) return Fail($"The open collections hold no card for a {kind} wallet.");
            var (collection, value) = (Dice.Pick(open), GetRandomValueCard(kind));
            var candidates = collection.cards.FindAll(card => card.value == value);
            if (candidates.Count > 0) ids.Add(Dice.Pick(candidates).id);
        }
        return ids;
    }

    static List<CollectionsWalletCardElement> ChancesOf(CollectionsWalletsSettings wallets, CollectionsWallet kind) =>
        wallets.GetCollectionsWalletElement(kind)?.chances ?? [];

    static List<int>? Fail(string reason)
    {
        DebugSystem.LogError($"[CollectionsDataGetter] - {reason}");
        return null;
    }
}
