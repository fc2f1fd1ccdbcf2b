using System.Text.Json;
using System.Text.Json.Serialization;
using Chairside.Game.Content;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>The desktop's notifications file as the JSON step reads it, generated at build time like the game's own files.</summary>
[JsonSerializable(typeof(List<NotificationDisplayEntry?>))]
sealed partial class NotificationJson : JsonSerializerContext
{
    /// <summary>Bound to a copy of the game's content rules, so this file is read as strictly as the game's.</summary>
    public static NotificationJson Content { get; } = new(new JsonSerializerOptions(ContentJson.Default.Options));
}
