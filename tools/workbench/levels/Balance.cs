namespace Velmora.Workbench.Levels;

#pragma warning disable IDE1006 // Named as the fields of the balance file.
/// <summary>How hard one level is. All of them are in balance.json beside this file, by the name of the level's file.</summary>
/// <param name="deck">All cards of the deck, with the one that is dealt to the base.</param>
/// <param name="cardsToUseful">At most this many draws pass before one fits a free card.</param>
/// <param name="stars">The scores of the three stars; <c>workbench play</c> suggests them as <c>fittingStars</c>.</param>
public sealed record Balance(int deck, int cardsToUseful, int[] stars)
#pragma warning restore IDE1006
{
    public static string File => Path.Combine(Repository.Root, "tools", "workbench", "levels", "balance.json");

    public static Dictionary<string, Balance> ReadAll() =>
        ContentJson.Parse<Dictionary<string, Balance>>(System.IO.File.ReadAllText(File), File);
}
