using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Workbench.Driving;

/// <summary>Playing the table by clicks. Cards are named as in <see cref="TableScript"/>.</summary>
public static class TableVerbs
{
    extension(Driver game)
    {
        public CardsController Table
        {
            get
            {
                game.Run.Enter();
                return CardsController.Instance ?? throw new DriverException("No level is open.");
            }
        }

        /// <summary>Opens a small fixed level, and waits until it has been dealt.</summary>
        public void Deal(string layout, string deck, Action<LevelConfiguration>? change = null)
        {
            var level = TableScript.Level(layout, deck);
            change?.Invoke(level);
            game.Load(level);
            game.Settle();
        }

        /// <summary>The first layout card with that face, or of that blocker or bonus: "8H", "volcano".</summary>
        public Card Card(string name) => game.Table.Layout.Cards.Find(card => IsCalled(card, name))
            ?? throw new DriverException($"The layout has no {name}: {game.Table.Layout.Cards.Faces()}.");

        /// <summary>Clicks each card in turn, or the deck for "deck", and lets the game settle after each: "8H deck 3C".</summary>
        public void Play(string cards)
        {
            foreach (var name in cards.Split(' '))
            {
                game.Tap(name);
                game.Settle(restFrames: 3);
            }
        }

        /// <summary>One click on a card or on "deck", and one frame.</summary>
        public void Tap(string name) => game.Click(name != "deck"
            ? game.Card(name).Node
            : game.Table.Deck.CurrentTopCard?.Node ?? throw new DriverException("The deck is empty."));

        /// <summary>Wins the current map level by way of a table of one card.</summary>
        public void WinAtOnce()
        {
            game.Deal("8H", "7C 2D");
            game.Play("8H");
        }
    }

    // Lianas and whole-face bonuses have a rank and a suit too, which nobody sees.
    static bool IsCalled(Card card, string name) =>
        (card.Face() == name && !(card.IsLianaOrLock || card.IsBonusVolcano || card.IsBonusMagnet)) ||
        name.Equals($"{card.CardBonusType}", StringComparison.OrdinalIgnoreCase) ||
        name.Equals($"{card.CardBlockerType}", StringComparison.OrdinalIgnoreCase);
}
