namespace Velmora.Configuration.Cards;

/// <summary>The rank. <see cref="Universal"/> is the wild rank.</summary>
public enum CardType { Ace = 1, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King, Universal }

/// <summary><see cref="Universal"/> is the wild suit.</summary>
public enum CardSuit { Club, Heart, Spade, Diamond, Universal }

public enum CardColor { None, Red, Black }

public enum CardMode { Simple = 0, Extra = 2 }

public enum CardPlace { None, Base, Deck, Layout }

public enum CardBlockerType { None, Simple, Bomb, Shark, Fishes, Liana, LianaLock, Hourglass, Jellyfish }

public enum CardBonusType { None, Treasure, Bird, Volcano, Stars, Random, Magnet }

/// <summary>The value is the number of cards.</summary>
public enum ExtraCardsCount { Zero = 0, One = 1, Two = 2, Three = 3, Five = 5 }

public enum JellyfishType { Counter, Blocked, Halfblocked, None }

public enum LianaType { None, Left, Right }

public enum LianaLockType
{
    None,
    Black, Red,
    Club, Heart, Spade, Diamond,
    Ace, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King,
}
