/*
 * Tests the result card and the star rule behind it. The rule is checked as a plain function, and
 * the card on a finish fixture, where Show opens it with a callback and Continue closes it,
 * restores what it moved and runs the callback. The caption test compares positions on screen, so
 * it needs a fixed screen size and a camera set like the card's own.
 */
using System.Numerics;
using Chairside.Game.Salon;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.UI;
using Chairside.Game.Salon.Setup;

namespace Chairside.Game.Tests.Cutscenes;

public class ResultCardTests
{
    /// <summary>
    /// With 70 required, 30 points remain up to 100, so the second star comes at 80 and the third
    /// at 90. The pass itself is strict: 70 earns none and 70.01 earns one. With 100 required
    /// nothing is left to divide, and any pass shown here earns all three.
    /// </summary>
    [Theory]
    [InlineData(70f, 70, 0)]
    [InlineData(70.01f, 70, 1)]
    [InlineData(79.9f, 70, 1)]
    [InlineData(80f, 70, 2)]
    [InlineData(90f, 70, 3)]
    [InlineData(140f, 70, 3)]
    [InlineData(100.5f, 100, 3)]
    [InlineData(-12f, 0, 0)]
    public void Stars_need_a_pass_then_a_third_and_two_thirds_of_the_way_to_100(float meter, int required, int stars) =>
        Assert.Equal(stars, ResultStars.For(meter, required));

    /// <summary>
    /// The text is held between 0% and 100%, although the meter can go beyond either end.
    /// </summary>
    [Theory]
    [InlineData(69.4f, "69%")]
    [InlineData(100f, "100%")]
    [InlineData(155f, "100%")]
    [InlineData(-3f, "0%")]
    public void The_card_reads_the_meter_as_a_share_of_the_wish_between_0_and_100(float meter, string shown)
    {
        using var f = new FinishFixture(required: 50);
        f.Meter(meter);
        f.Card.Show(() => { });
        Assert.Equal(shown, f.Card.meterText.Text);
    }

    [Fact]
    public void The_card_stands_the_wish_beside_the_customer_under_its_camera_and_puts_everything_back_on_continue()
    {
        using var f = new FinishFixture(required: 50);
        var wish = new SceneObject("Wish model");
        // Parked far below the floor and inactive, so both its place and its state have to be
        // restored afterwards.
        wish.Transform.Position = new Vector3(0, -20, 0);
        wish.SetActive(false);
        var spot = new SceneObject("Wish spot").Transform;
        spot.Position = new Vector3(-0.6f, 1.2f, 0);
        var camera = new SceneObject("Card camera").AddComponent<VirtualCamera>();
        camera.SceneObject.SetActive(false);
        (f.Card.wishModel, f.Card.wishSpot, f.Card.cardCamera) = (wish, spot, camera);
        f.Meter(85);
        var went = 0;

        f.Card.Show(() => went++);
        Assert.True(wish.ActiveSelf && camera.SceneObject.ActiveSelf);
        Assert.Equal(spot.Position, wish.Transform.Position);
        Assert.Equal("85%", f.Card.meterText.Text);

        f.Card.Continue();
        // A second press, as from a double click, must not run the callback again.
        f.Card.Continue();
        Assert.False(wish.ActiveSelf || camera.SceneObject.ActiveSelf || f.Card.panel.ActiveSelf);
        Assert.Equal(new Vector3(0, -20, 0), wish.Transform.Position);
        Assert.Equal(1, went);
    }

    [Fact]
    public void Each_caption_stands_over_the_head_it_names_under_the_card_s_camera()
    {
        using var f = new FinishFixture(required: 50);
        // World points and caption rectangles are both measured in screen pixels, so the size must
        // be set before either is computed.
        f.Salon.Host.Runtime.ScreenWidth = 1280;
        f.Salon.Host.Runtime.ScreenHeight = 720;
        var seat = new SceneObject("Seat").Transform;
        seat.Position = new Vector3(0.4f, 0f, 1.2f);
        var (spot, view) = SalonCameras.ResultView(seat);
        // A real camera with the virtual one's field of view, position and rotation, needed to
        // project world points to the screen.
        var lens = new SceneObject("Lens").AddComponent<Camera>(c => c.FieldOfView = view.Lens.FieldOfView);
        lens.Transform.Position = view.Transform.Position;
        lens.Transform.Rotation = view.Transform.Rotation;
        f.Card.Show(() => { });
        f.Salon.Host.StepFrame();

        // Raises the point by 1.2 to head height, because the positions given are those of the
        // models' base.
        float ScreenX(Vector3 world) => lens.WorldToScreenPoint(world + new Vector3(0, 1.2f, 0)).X;
        float CaptionX(string name) => f.Card.panel.Transform.Find(name)!.SceneObject.GetRequiredComponent<RectLayout>().ScreenRect.Center.X;
        var (wish, work) = (ScreenX(spot.Position), ScreenX(seat.Position));
        // Compares distances rather than exact places: a caption only has to be nearer to its own
        // figure than to the other, which catches swapped captions but allows layout changes.
        Assert.True(MathF.Abs(wish - CaptionX("WishCaption")) < MathF.Abs(work - CaptionX("WishCaption")), $"the wish stands at x {wish}, the customer at {work}");
        Assert.True(MathF.Abs(work - CaptionX("ResultCaption")) < MathF.Abs(wish - CaptionX("ResultCaption")), $"the wish stands at x {wish}, the customer at {work}");
    }
}
