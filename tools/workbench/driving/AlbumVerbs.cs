using Velmora.Gameplay.Meta.Collections;

namespace Velmora.Workbench.Driving;

/// <summary>Wallets, and the cards that they bring.</summary>
public static class AlbumVerbs
{
    /// <summary>A chance that no roll meets; a roll can be 0.</summary>
    public const float Never = -1;

    static CollectionsProgression Settings => ContentLibrary.Current.Settings<CollectionsProgression>();

    public static void SetWalletChances(float chance) =>
        Settings.probabilityOfGettingAtLevelStep = Settings.probabilityOfGettingAtLevelVictory =
        Settings.probabilityOfGettingStarsChest = Settings.probabilityOfGettingChallengeStarsChest = chance;

    /// <summary>The id of the card of that name.</summary>
    public static int Photo(string name) => NameHash.Of(name);

    extension(Driver game)
    {
        /// <summary>Claims each wallet that is up or waiting, and lets the game settle after it. Without one it runs no frame.</summary>
        public void ClaimWallets()
        {
            game.Run.Enter();
            while (CollectionsSystem.Instance.IsWalletWaiting)
            {
                game.StepUntil(() => game.CanPress("Wallet/Claim"));
                game.Go("Wallet/Claim");
            }
        }

        /// <summary>Saves that many more copies of each card.</summary>
        public void GivePhotos(int copies, params string[] names)
        {
            game.Run.Enter();
            CollectionsSystem.Instance.AddNewCards(names.SelectMany(name => Enumerable.Repeat(Photo(name), copies)));
        }
    }
}
