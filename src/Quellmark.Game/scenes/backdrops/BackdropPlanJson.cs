using System.Text.Json.Serialization;

namespace Quellmark.Game.Scenes;

[JsonSerializable(typeof(BackdropPlan))]
sealed partial class BackdropPlanJson : JsonSerializerContext;
