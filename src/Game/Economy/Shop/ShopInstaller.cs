using Chairside.Game.Modules;
using Chairside.Game.Salon.Room;
using Chairside.Game.Shell;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// The shop: the chosen furniture shown in the salon's room, the shop screen with its cameras, and a shop button
/// on the gameplay screen that opens it. Install it after the salon room and the gameplay interface.
/// </summary>
/// <remarks>The price list is the shipped one, shared by the whole run (see <see cref="ShopData.Shipped"/>).</remarks>
public sealed class ShopInstaller : IInstaller
{
    /// <summary>Over every gameplay camera, so that the shop's shots win while it is open.</summary>
    const int CameraPriority = 100;

    public void Install(SceneContext scene)
    {
        var room = scene.Get<RoomHandle>();
        var ui = scene.Get<UIManager>();
        var prices = ShopData.Shipped;

        var store = scene.Add(scene.Managers.AddComponent<ShopDataStore>(s =>
        {
            s.Room = room;
            s.Data = prices;
        }));
        var cameras = Cameras(room);
        ShopManager? shop = null;
        var controls = ui.canvasGroup.SceneObject.GetRequiredComponent<RectLayout>();
        var screen = ShopScreenBuilder.Build(controls, prices.Item, () => shop!.OpenShop(),
            () => shop!.NextItem(), () => shop!.PreviousItem(), () => shop!.PurchaseItem(), () => shop!.SelectedItem(), () => shop!.CloseShop());
        // Choosing also stores the whole room, so that the choice is there at the next start.
        screen.SelectedButton.Button.OnClick.AddListener(store.ApplyShop);
        shop = scene.Add(scene.Managers.AddComponent<ShopManager>(m =>
        {
            m.MainCanvas = ui.canvas;
            m.Screen = screen;
            m.ShopCameras = cameras;
            m.Room = room;
            m.Data = prices;
            m.Brain = scene.Get<CameraManager>().Brain;
        }));
        scene.Add(screen);
    }

    /// <summary>The overview camera, then each category's preview camera, placed in the room wherever it stands.</summary>
    static Transform Cameras(RoomHandle room)
    {
        var rig = new SceneObject("ShopCameras");
        var space = room.Environment.Transform;
        Camera(rig, "OverviewCamera", ShopViews.Overview, space, active: true);
        for (var c = 0; c < ShopViews.Previews.Count; c++)
            Camera(rig, $"{(RoomCategory)c}Camera", ShopViews.Previews[c], space, active: false);
        rig.SetActive(false);
        return rig.Transform;
    }

    static void Camera(SceneObject rig, string name, ShopViews.View view, Transform space, bool active)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(rig.Transform, keepWorld: false);
        obj.Transform.Position = space.TransformPoint(view.From);
        obj.Transform.LookAt(space.TransformPoint(view.At));
        obj.AddComponent<VirtualCamera>(v => v.Priority = CameraPriority);
        obj.SetActive(active);
    }
}
