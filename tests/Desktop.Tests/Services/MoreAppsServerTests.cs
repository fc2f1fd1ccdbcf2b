/*
 * Runs the more-apps card against real HTTP and image decoding, with only the store page left as a
 * recording service. A loopback server hands out a descriptor, whose one entry points back to the
 * same server for its icon. The test steps frames until the card shows a title, then checks the
 * icon's pixels and taps the row. The data folder is a temporary one, removed at the end along
 * with the server.
 */
using System.Text;
using Chairside.Desktop.Services;
using Chairside.Game.Modules;
using Chairside.Game.Services.MoreApps;
using Chairside.Game.Services.Web;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Tests.Services;

public class MoreAppsServerTests
{
    [Fact]
    public void The_card_shows_an_app_of_a_local_descriptor_server_with_its_icon_and_a_tap_opens_its_page()
    {
        var folder = Directory.CreateTempSubdirectory("chairside-more-apps-server-");
        // Declared as null first because the reply lambda uses the server's own address, which is
        // known only once the server exists; the lambda runs later, on a request.
        LoopbackServer? server = null;
        server = new LoopbackServer(target => target switch
        {
            "/apps.json" => new(200, Encoding.UTF8.GetBytes(
                $$"""{"Version": 1, "AppsList-Android": [{"AppTitle": "Served App", "IconUrl": "{{server!.Address}}/icon.png", "Id": "com.studio.served"}]}""")),
            "/icon.png" => new(200, PngFile.Solid(8, 8, 40, 160, 220)),
            _ => new(404, []),
        });
        try
        {
            using var host = new HeadlessHost();
            var fakes = RecordingServices.Install(host.Runtime);
            PlatformServices.Http = new DesktopHttp(host.Runtime);
            PlatformServices.Images = new RaylibImageDecoder();
            // Keeps the files the game stores inside the temporary folder.
            host.Runtime.GetSystem<DataFiles>().Folder = folder.FullName;
            var settings = new WebServiceSettings("http://127.0.0.1:9", "UA-1-1", "com.chairside.test", server.Address + "/apps.json",
                "https://chairside.example/games", "https://chairside.example/store?id={id}", []);
            host.Register("Promo", 0, () => SceneContext.Build(new MoreAppsInstaller(settings)));
            host.Start("Promo");
            var deadline = DateTime.UtcNow.AddSeconds(10);
            // The download runs in real time while the card advances by frames, so each turn does
            // both: one step, then a short sleep.
            while (MoreAppsHandler.instance?.ShownTitle is null && DateTime.UtcNow < deadline)
            {
                host.StepFrame();
                Thread.Sleep(5);
            }

            Assert.Equal("Served App", MoreAppsHandler.instance!.ShownTitle);
            // Single also proves that the one descriptor entry made exactly one row.
            var row = MoreAppsHandler.instance.List!.View.Content!.Transform.Children.Single().SceneObject;
            var icon = row.GetComponentsInChildren<Image>().Single(i => i.Texture is not null).Texture!;
            // The first pixel holds the served colour 40, 160, 220, with a full alpha of 255 added
            // by decoding.
            Assert.Equal(new byte[] { 40, 160, 220, 255 }, icon.Pixels[..4].ToArray());
            row.GetComponent<Button>()!.OnClick.Invoke();
            // The recorder receives the bare identifier from the descriptor, not a page address.
            Assert.Equal(["com.studio.served"], fakes.StorePage.Opened);
        }
        finally
        {
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
