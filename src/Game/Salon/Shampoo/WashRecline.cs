using System.Numerics;
using Chairside.Game.Salon.Stage;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Shampoo;

/// <summary>
/// On the wash station: while it shows, the customers in the chair lie back with the head over the basin and the
/// wash view frames it; when it goes they sit up again and the salon view comes back. The station shows behind the
/// sink's fade and goes at the finish, where the cut-scene's cut hides the change.
/// </summary>
public sealed class WashRecline : Component
{
    /// <summary>The customers in the chair; the wish copies stay upright for the wish screen.</summary>
    public Transform[] Customers { get; set; } = [];

    /// <summary>The camera that frames the head in the basin.</summary>
    public SceneObject View { get; set; } = null!;

    /// <summary>The tools' parent, which moves with its tray onto the trolley in the wash view.</summary>
    public Transform Tools { get; set; } = null!;

    Vector3 counter;

    protected override void Wake() => counter = Tools.LocalPosition;

    protected override void OnEnabled() => Lie(WashPose.Recline, true);

    protected override void OnDisabled() => Lie(Quaternion.Identity, false);

    void Lie(Quaternion pose, bool washing)
    {
        foreach (var customer in Customers) customer.LocalRotation = pose;
        View.SetActive(washing);
        // The resting tools glide after their rest points, which move with the parent.
        Tools.LocalPosition = washing ? counter + WashPose.TrayShift : counter;
    }
}
