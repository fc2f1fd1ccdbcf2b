using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.Notifications;

/// <summary>The scene's notification object, which schedules the standing reminder and the background one.</summary>
public sealed class NotificationsInstaller : IInstaller
{
    public void Install(SceneContext scene) => scene.Add(new SceneObject("Notifications").AddComponent<NotificationManager>());
}
