namespace Velmora.Workbench.Levels;

/// <summary>One step of a recipe, which changes a layout of plain random cards.</summary>
public delegate void Touch(LayoutDraft draft);

/// <summary>The words of a recipe. They choose their own cards, in mirrored pairs as far as the shape allows.</summary>
public static class Touches
{
    /// <summary>The first base card of a level that shows something new, and the card that fits on it.</summary>
    const string LessonBase = "6c", LessonCard = "7h";

    /// <summary>Where an extra card carries its number.</summary>
    static readonly Box Number = new(new Vector2(-36, 25), new Vector2(36, 75));

    /// <summary>On cards that are free at the deal.</summary>
    public static Touch Front(Special special, int count = 1) => On(special, count, (table, card) => table.IsFree(card));

    /// <summary>On cards right under the free ones.</summary>
    public static Touch Behind(Special special, int count = 1) => On(special, count, (table, card) => table.Depth(card) == 1);

    /// <summary>On cards that come up late.</summary>
    public static Touch Deep(Special special, int count = 1) => On(special, count, (table, card) => table.Depth(card) >= 2);

    /// <summary>On covered cards whose number can be read at the deal.</summary>
    public static Touch Peeking(Special special, int count = 1) =>
        On(special, count, (table, card) => !table.IsFree(card) && table.Shows(card, Number));

    /// <summary>A shark that is free at the deal, and its fishes covered where no shark holds them.</summary>
    public static Touch HungryShark => draft =>
    {
        Front(Special.Shark)(draft);
        draft.Put(Special.Fishes,
            draft.Choose(1, card => !draft.Geometry.IsFree(card) && !draft.IsHeldBy(card, CardBlockerType.Shark))[0]);
    };

    /// <summary>Shows something for the first time, where a tutorial can point at it and the first move can use it.</summary>
    public static Touch Introduce(Special special) => draft =>
    {
        var card = special.ActsWhenUncovered ? draft.ChooseUnderOneFreeCard() : draft.Choose(1, draft.Geometry.IsFree)[0];
        draft.Put(special, card, tutorialId: $"tutorial{special.Name}");
        if (special.ActsWhenUncovered) draft.Fix(draft.Geometry.Above(card)[0], Faces.Parse(LessonCard)[0], "tutorialCover");
        else if (draft.DeckTop == "") draft.Fix(card, Faces.Parse(LessonCard)[0]);
        draft.DeckTop = LessonBase;
    };

    /// <summary>Fixes the first cards, read from the front row to the back and from left to right, and the top of the deck.</summary>
    public static Touch Script(string layout, string deck) => draft =>
    {
        var order = draft.Geometry.All.OrderBy(draft.Geometry.Depth).ThenBy(card => draft.Geometry.BoxOf(card).Centre.X);
        foreach (var (index, (card, face)) in order.Zip(Faces.Parse(layout)).Index())
        {
            draft.Fix(card, face, $"tutorialCard{index + 1}");
        }
        draft.DeckTop = deck;
    };

    /// <summary>
    /// A liana with its lock in the middle, and a card within reach that is sure to open it. Lianas come first in a recipe.
    /// </summary>
    /// <param name="x">From the middle of the layout, like <paramref name="y"/>.</param>
    /// <param name="key">A face that opens the lock.</param>
    public static Touch Liana(float x, float y, LianaLockType lockType, string key) => draft =>
    {
        draft.Add(new Vector3(x, y, 0), CardBlockerType.Liana).lianaType = x > 0 ? LianaType.Right : LianaType.Left;
        draft.Add(new Vector3(x, y, 0), CardBlockerType.LianaLock).lianaLockType = lockType;
        draft.Keys.Add(Faces.Parse(key)[0]);
    };

    /// <summary>The first liana, with a key that the first move can play.</summary>
    public static Touch IntroduceLiana(float x, float y) => draft =>
    {
        Liana(x, y, LianaLockType.Heart, LessonCard)(draft);
        draft.Keys.Clear();
        (draft.Cards[^2].idTutor, draft.Cards[^1].idTutor) = ("tutorialLiana", "tutorialLianaLock");
        draft.Fix(draft.Choose(1, draft.Geometry.IsFree)[0], Faces.Parse(LessonCard)[0], "tutorialKey");
        draft.DeckTop = LessonBase;
    };

    static Touch On(Special special, int count, Func<LayoutGeometry, int, bool> suits) => draft =>
    {
        foreach (var card in draft.Choose(count, card => suits(draft.Geometry, card))) draft.Put(special, card);
    };
}
