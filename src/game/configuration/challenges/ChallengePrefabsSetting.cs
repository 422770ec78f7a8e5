/*
 * Holds the button templates for challenges, each of them null until it is assigned.
 */
namespace Velmora.Configuration.Challenges;

public sealed class ChallengePrefabsSetting : StaticScriptableObject<ChallengePrefabsSetting>
{
    public Template? mapButtonPrefab;
    public Template? challengeLevelButton;
    public Template? challengeChestButton;
}
