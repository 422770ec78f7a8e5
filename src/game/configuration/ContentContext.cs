using System.Text.Json.Serialization;
using Velmora.Configuration;
using Velmora.Gameplay.Core.Generation;
using Velmora.Services;
using Velmora.Services.Purchases;

[assembly: ContentShapes(typeof(ContentContext))]

namespace Velmora.Configuration;

/// <summary>The shapes of the game's content files, read by code generated with the game. Each file's record is named here.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdsSettings))]
[JsonSerializable(typeof(BoostersSettings))]
[JsonSerializable(typeof(CardsAnimationsSettings))]
[JsonSerializable(typeof(CardsGraphicsSettings))]
[JsonSerializable(typeof(CardsLayoutJsonStruct))]
[JsonSerializable(typeof(CardsSettings))]
[JsonSerializable(typeof(ChallengeChapterConfiguration))]
[JsonSerializable(typeof(ChallengeChestsSettings))]
[JsonSerializable(typeof(ChallengeChestsSettings.MapChestConfig), TypeInfoPropertyName = "ChallengeMapChestConfig")]
[JsonSerializable(typeof(ChallengeIconsSettings))]
[JsonSerializable(typeof(ChallengePrefabsSetting))]
[JsonSerializable(typeof(ChallengeRegionConfiguration))]
[JsonSerializable(typeof(CollectionConfiguration))]
[JsonSerializable(typeof(CollectionsProgression))]
[JsonSerializable(typeof(CollectionsWalletsSettings))]
[JsonSerializable(typeof(EconomicsSettings))]
[JsonSerializable(typeof(ExtraStarsSettings))]
[JsonSerializable(typeof(HintsOfMovesSettings))]
[JsonSerializable(typeof(InteractiveTutorialSettings))]
[JsonSerializable(typeof(LevelBackgroundSettings))]
[JsonSerializable(typeof(LevelConfiguration))]
[JsonSerializable(typeof(LevelProgression))]
[JsonSerializable(typeof(MapChestsSettings))]
[JsonSerializable(typeof(MapConfiguration))]
[JsonSerializable(typeof(PiggyBankSettings))]
[JsonSerializable(typeof(ProductCatalog))]
[JsonSerializable(typeof(RatingSettings))]
[JsonSerializable(typeof(RegionConfiguration))]
[JsonSerializable(typeof(RewardSettings))]
[JsonSerializable(typeof(RewardSystemSettings))]
[JsonSerializable(typeof(RewardsVisualisationSettings))]
[JsonSerializable(typeof(ScoreSettings))]
[JsonSerializable(typeof(ServicesSettings))]
[JsonSerializable(typeof(ShopCoinsProductConfiguration))]
[JsonSerializable(typeof(ShopProductConfiguration))]
[JsonSerializable(typeof(ShopSetProductConfiguration))]
[JsonSerializable(typeof(ShopSettings))]
[JsonSerializable(typeof(StarsChestSettings))]
[JsonSerializable(typeof(WheelOfStarsSettings))]
sealed partial class ContentContext : JsonSerializerContext;
