using System.Text.Json.Serialization;

namespace Quellmark.Engine;

[JsonSerializable(typeof(ContentManifest))]
sealed partial class ManifestJson : JsonSerializerContext;
