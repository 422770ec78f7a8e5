using System.Text.Json.Serialization;
using Ostrel;

[assembly: ContentShapes(typeof(ContentContext))]

namespace Ostrel;

/// <summary>The shapes of the framework's content files, read by code generated with it. Each file's record is named here.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DebugSettings))]
[JsonSerializable(typeof(GameLogicSettings))]
[JsonSerializable(typeof(GlobalEventsSettings))]
[JsonSerializable(typeof(LevelConfigurationBase))]
[JsonSerializable(typeof(LevelProgressionBase))]
[JsonSerializable(typeof(LocalizationData))]
[JsonSerializable(typeof(ProgressSettings))]
[JsonSerializable(typeof(SoundSettings))]
sealed partial class ContentContext : JsonSerializerContext;
