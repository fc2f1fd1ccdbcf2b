using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>
/// What the salon's finish needs from the salon as built: the three customers, the salon camera that the shots
/// start beside, and for the result card the wish's model, the spot it stands on beside the customer and the
/// camera that frames both (the last three optional).
/// </summary>
public sealed record SalonCast(SalonCustomer Male, SalonCustomer Female, SalonCustomer Male2, Transform SalonCamera,
    SceneObject? WishModel = null, Transform? WishSpot = null, VirtualCamera? CardCamera = null);
