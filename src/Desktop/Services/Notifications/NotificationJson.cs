using System.Text.Json;
using System.Text.Json.Serialization;
using Chairside.Game.Content;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>
/// The desktop's notification files as the JSON steps read and write them, generated at build time: the display
/// file is checked before the first frame, and the schedule is written while the first scene wakes, where reflection
/// spent about 40 ms building its reader.
/// </summary>
[JsonSerializable(typeof(List<NotificationDisplayEntry?>))]
[JsonSerializable(typeof(NotificationSchedule))]
sealed partial class NotificationJson : JsonSerializerContext
{
    /// <summary>Bound to a copy of the game's content rules, so the display file is read as strictly as the game's.</summary>
    public static NotificationJson Content { get; } = new(new JsonSerializerOptions(ContentJson.Default.Options));
}
