using System.Text.Json.Serialization;

namespace Quellmark.Game;

[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(LevelData))]
sealed partial class LevelDataJson : JsonSerializerContext;
