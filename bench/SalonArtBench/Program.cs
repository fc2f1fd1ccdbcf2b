using System.Diagnostics;
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Rendering;

// What the salon's art costs to draw and to build, headless: for each customer seated in the full room with the
// tool tray, the renderers, the opaque batches and triangles the working camera gets, the batches once every hair
// piece has been given its own copy of its material (as the colour rules do), and the time to build the customer.
const int Rounds = 7;

foreach (var kind in Enum.GetValues<CustomerKind>())
{
    using var host = new HeadlessHost();
    CustomerHandle customer = null!;
    Camera camera = null!;
    host.Register("Salon", 0, () =>
    {
        camera = new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>(c => c.FieldOfView = SalonLook.FieldOfView);
        camera.Transform.Position = SalonLook.ViewPosition;
        camera.Transform.LookAt(SalonLook.ViewTarget);
        RoomBuilder.Build(null);
        ToolTray.Build(null);
        var seat = Parts.Group(null, "Seat", new Vector3(0, SalonSpace.SeatHeight, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        customer = CustomerBuilder.Build(kind, CustomerRole.Chair, seat.Transform);
    });
    host.Start("Salon");
    host.StepFrame();
    var list = new RenderList();
    RenderScene.Collect(host.Runtime, camera, list);
    var name = kind.ToString().ToLowerInvariant();
    var triangles = list.OpaqueBatches.Sum(b => b.Mesh.TriangleCount * b.Transforms.Count) + list.Transparent.Sum(t => t.Mesh.TriangleCount);
    Console.WriteLine($"salon_art_{name}_tufts={customer.Tufts.Count()}");
    Console.WriteLine($"salon_art_{name}_renderers={list.InstanceCount}");
    Console.WriteLine($"salon_art_{name}_batches={list.OpaqueBatches.Count}");
    Console.WriteLine($"salon_art_{name}_triangles={triangles}");
    foreach (var piece in customer.Tufts)
    {
        var renderer = piece.GetComponent<MeshRenderer>()!;
        renderer.Material = new Material("copy") { Color = renderer.Material!.Color };
    }
    RenderScene.Collect(host.Runtime, camera, list);
    Console.WriteLine($"salon_art_{name}_batches_after_copies={list.OpaqueBatches.Count}");
}

var times = new List<double>();
for (var round = 0; round < Rounds + 2; round++)
{
    using var host = new HeadlessHost();
    var watch = new Stopwatch();
    host.Register("Build", 0, () =>
    {
        watch.Start();
        CustomerBuilder.Build(CustomerKind.Female, CustomerRole.Chair, null);
        watch.Stop();
    });
    host.Start("Build");
    host.StepFrame();
    // The first rounds pay for JIT and the shared meshes; they are warm-up.
    if (round >= 2) times.Add(watch.Elapsed.TotalMilliseconds);
}
times.Sort();
Console.WriteLine($"salon_art_customer_build_ms_min={times[0]:0.00}");
Console.WriteLine($"salon_art_customer_build_ms_median={times[times.Count / 2]:0.00}");
Console.WriteLine($"salon_art_customer_build_ms_max={times[^1]:0.00}");
