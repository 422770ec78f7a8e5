namespace Velmora.Configuration.Challenges;

public enum ChallengeType { None, Series, MultiLayout, Blockers }

/// <summary>What one step of a series challenge asks for.</summary>
public enum SeriesChallengeTypeCard
{
    Any,
    Black, Red,
    Club, Heart, Spade, Diamond,
    Ace, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King,
}
