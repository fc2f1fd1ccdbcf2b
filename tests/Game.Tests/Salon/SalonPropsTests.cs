/*
 * Builds the room, the tool tray, the effects and the customers' tattoos without the gameplay
 * scene and checks the structure other code relies on: child order, names, tags, triggers and what
 * starts hidden. Each test hands SalonBuildFixture a callback that assigns the captured locals, so
 * those handles are usable only once the fixture has been constructed. Most tests inspect the
 * result directly; the tuft test also steps the fixture's host to let time pass.
 */
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Tattoos;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Physics;

namespace Chairside.Game.Tests.Salon;

public class SalonPropsTests
{
    [Fact]
    public void Every_shop_category_holds_its_variants_and_shows_only_the_chosen_one()
    {
        RoomHandle room = null!;
        // The array picks variants by category: the sofa gets 2 and the table 1, while categories
        // beyond its end fall back to 0.
        using var _ = new SalonBuildFixture(() => room = RoomBuilder.Build(null, [2, 1]));

        // The wash chair hangs under the same parent without being a shop category, so it is left
        // out of the count.
        Assert.Equal(11, room.Environment.Transform.Children.Count(c => c.Name != "ShampooChair"));
        foreach (var builder in RoomBuilder.Builders)
        {
            // The category's enum number is its child index, so adding or reordering children
            // under the environment breaks the lookup.
            var category = room.Environment.Transform.GetChild((int)builder.Category);
            Assert.Equal(builder.Category.ToString(), category.Name);
            Assert.Equal(builder.VariantCount, category.ChildCount);
            var expected = builder.Category switch { RoomCategory.Sofa => 2, RoomCategory.Table => 1, _ => 0 };
            // Comparing the whole list of active indexes with a single number fails when no
            // variant shows as well as when two do. For the sofa the list must be exactly 2.
            Assert.Equal([expected], Enumerable.Range(0, category.ChildCount).Where(i => category.GetChild(i).SceneObject.ActiveSelf));
        }

        room.Show(RoomCategory.Chair, 2);
        Assert.True(room.Categories[(int)RoomCategory.Chair].GetChild(2).SceneObject.ActiveSelf);
        Assert.False(room.Categories[(int)RoomCategory.Chair].GetChild(0).SceneObject.ActiveSelf);
        Assert.False(room.ShampooChair.ActiveSelf);
    }

    [Fact]
    public void The_wash_station_puts_the_barber_chair_away_while_it_shows()
    {
        RoomHandle room = null!;
        using var _ = new SalonBuildFixture(() => room = RoomBuilder.Build(null));
        // This is the category's parent object, not one variant, so hiding it leaves the chosen
        // variant's own flag alone.
        var chair = room.Categories[(int)RoomCategory.Chair].SceneObject;

        // No frame is stepped between the switch and the check, so the barber chair must react at
        // once.
        room.ShampooChair.SetActive(true);
        Assert.False(chair.ActiveSelf, "the barber chair stands in the wash station");
        room.ShampooChair.SetActive(false);
        Assert.True(chair.ActiveSelf, "the barber chair is gone after the wash");
    }

    [Fact]
    public void Tools_carry_tagged_tip_triggers_rest_points_and_the_children_the_rules_open()
    {
        ToolTrayHandle tray = null!;
        using var _ = new SalonBuildFixture(() => tray = ToolTray.Build(null));

        Assert.Equal(Enum.GetValues<ToolKind>().Length, tray.Tools.Count);
        foreach (var tool in tray.Tools.Values)
        {
            Assert.True(tool.Tip.IsTrigger);
            // Compares with the lookup only; the literal tags further down pin the actual strings,
            // including their letter case.
            Assert.Equal(ToolTips.For(tool.Kind), tool.Tip.SceneObject.Tag);
            Assert.True(tool.Motion.IsKinematic);
            Assert.False(tool.Body.IsTrigger);
            // A tool must be built exactly on its rest point, as the comparison has no tolerance.
            Assert.Equal(tool.RestPoint.Transform.Position, tool.Root.Transform.Position);
        }
        Assert.Equal("Trimmer", tray.Tools[ToolKind.Trimmer].Tip.SceneObject.Tag);
        Assert.Equal("razor", tray.Tools[ToolKind.Razor].Tip.SceneObject.Tag);
        Assert.Equal("brushTool", tray.Tools[ToolKind.DyeBrush].Tip.SceneObject.Tag);
        Assert.Equal("showerTool", tray.Tools[ToolKind.Shower].Tip.SceneObject.Tag);
        // Child order matters here: the blade is the razor root's first child, and a tube's cap is
        // the first child of its root's first child.
        Assert.Same(tray.Tools[ToolKind.Razor].Blade!.Transform, tray.Tools[ToolKind.Razor].Root.Transform.GetChild(0));
        foreach (var tube in new[] { ToolKind.BlackMaskTube, ToolKind.ClayMaskTube, ToolKind.GreenMaskTube, ToolKind.WhiteMaskTube })
            Assert.Same(tray.Tools[tube].Cap!.Transform, tray.Tools[tube].Root.Transform.GetChild(0).GetChild(0));
        Assert.NotNull(tray.Tools[ToolKind.Trimmer].Sound);
    }

    [Fact]
    public void A_dropped_tuft_falls_as_a_copy_thrown_off_the_skin_and_is_gone_a_little_later_while_the_piece_stays_put()
    {
        EffectsHandle effects = null!;
        CustomerHandle customer = null!;
        using var fixture = new SalonBuildFixture(() =>
        {
            effects = SalonEffects.Build(null);
            customer = CustomerBuilder.Build(CustomerKind.Male, CustomerRole.Chair, null);
        });
        var piece = customer.Group(HairPart.Beard).Pieces[0];
        var start = piece.Transform.Position;

        // The direction points along positive Z, away from the face, which is why the copy's Z
        // must grow below.
        effects.CutTufts.Drop(piece, Vector3.UnitZ);
        // After 20 frames the copy is still falling; the later 80 bring the total to 100, by which
        // time it must be gone.
        fixture.Host.StepFrames(20);
        Assert.Equal(1, effects.CutTufts.InAir);
        // Single throws unless exactly one child is active, so a second visible copy would fail
        // the test too.
        var copy = effects.CutTufts.Transform.Children.Single(c => c.SceneObject.ActiveSelf);
        Assert.True(copy.Position.Y < start.Y);
        Assert.True(copy.Position.Z > start.Z + 0.02f, "the tuft fell back into the body instead of off the face");
        Assert.Equal(start, piece.Transform.Position);

        fixture.Host.StepFrames(80);
        Assert.Equal(0, effects.CutTufts.InAir);
        Assert.DoesNotContain(effects.CutTufts.Transform.Children, c => c.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Tattoo_entries_sit_where_the_station_and_the_wish_look_for_them()
    {
        TattooSet station = null!, wish = null!;
        using var _ = new SalonBuildFixture(() =>
        {
            station = TattooBuilder.Build(CustomerBuilder.Build(CustomerKind.Female, CustomerRole.Chair, null));
            wish = TattooBuilder.Build(CustomerBuilder.Build(CustomerKind.Female, CustomerRole.Wish, null));
        });

        Assert.Equal(31, station.Station.Count);
        Assert.Equal(24, wish.Wish.Count);
        // Entries start hidden for both roles, so nothing shows until a place or design is chosen.
        Assert.All(station.Station.Concat(wish.Wish), e => Assert.False(e.ActiveSelf));
        Assert.Equal("Back Butterfly", station.Station[14].Name);
        Assert.Equal("Neck Lion", station.Station[9].Name);
        Assert.Equal("Face Anchor", wish.Wish[16].Name);
        foreach (var place in Enum.GetValues<TattooPlace>())
        {
            // The index helpers must land on the right entry for each place and each pairing with
            // a design, since the station is one flat list.
            Assert.Equal("redcircle", station.Station[TattooSet.PlaceIndex(place)].Tag);
            foreach (var design in Enum.GetValues<TattooDesign>())
            {
                var pieces = station.Station[TattooSet.StationIndex(place, design)].Transform.Children.Where(c => c.SceneObject.Tag == "tattoo").ToList();
                // Both bounds are inclusive, and only children tagged as tattoo pieces count.
                Assert.InRange(pieces.Count, 6, 16);
                Assert.All(pieces, p => Assert.True(p.SceneObject.GetComponent<BoxCollider>()!.IsTrigger));
            }
        }
    }
}
