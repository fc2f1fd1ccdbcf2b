/*
 * Pins down the object tree of a freshly built customer: the order of its children, the tags, the
 * triggers, what starts hidden and how densely the hair is planted. Every test builds its customer
 * by kind and role through one helper, which also gives back the fixture that the test must
 * dispose. The chair copy carries the colliders that tools meet; the wish copy has none on its
 * head or tufts.
 */
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon;

public class CustomerHierarchyTests
{
    /// <summary>
    /// The customer is made inside the fixture's callback, which must have run by the time the
    /// constructor returns, or the handle would still be null. The fixture goes out to the caller,
    /// because disposing it here would end it before the test could look at the customer.
    /// </summary>
    static CustomerHandle Build(CustomerKind kind, CustomerRole role, out SalonBuildFixture fixture)
    {
        CustomerHandle handle = null!;
        fixture = new SalonBuildFixture(() => handle = CustomerBuilder.Build(kind, role, null));
        return handle;
    }

    /// <summary>
    /// The place of a name in the list is the child index it must have. The copies can differ: the
    /// second man has Mustache at 4 and Beard at 5 in the chair, but Beard at 2 and Mustache at 3
    /// in the wish, and his root names differ as well, so an index for one copy does not serve the
    /// other.
    /// </summary>
    public static TheoryData<CustomerKind, CustomerRole, string, string[]> Layouts => new()
    {
        { CustomerKind.Male, CustomerRole.Chair, "MaleHair", ["Beard", "SideHair", "Mustache", "UpperHair", "ShowerHair", "Foam"] },
        { CustomerKind.Male, CustomerRole.Wish, "MaleHair", ["Beard", "SideHair", "Mustache", "UpperHair", "ShowerHair", "Foam"] },
        { CustomerKind.Male2, CustomerRole.Chair, "Male2_hair", ["ColourHair", "UpperHair", "Foam", "ShowerHair", "Mustache", "Beard"] },
        { CustomerKind.Male2, CustomerRole.Wish, "Male2Hair", ["ColourHair", "UpperHair", "Beard", "Mustache"] },
        { CustomerKind.Female, CustomerRole.Chair, "Female_Hair", ["ColourHair", "UpperHair", "Foam", "ShowerHair"] },
        { CustomerKind.Female, CustomerRole.Wish, "FemaleHair", ["ColourHair", "UpperHair", "Foam", "ShowerHair"] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_customer_holds_its_hair_groups_at_the_indices_the_rules_read(CustomerKind kind, CustomerRole role, string rootName, string[] groups)
    {
        var customer = Build(kind, role, out var fixture);
        using var _ = fixture;

        // Under the face, child 0 is the hair, 1 the skin and 3 the mask; a new object put before
        // any of them would shift the indices.
        Assert.Same(customer.HairRoot, customer.Face.GetChild(0));
        Assert.Equal(rootName, customer.HairRoot.Name);
        Assert.Same(customer.FaceSkin.Transform, customer.Face.GetChild(1));
        Assert.Same(customer.Mask.Transform, customer.Face.GetChild(3));
        Assert.Equal(groups, customer.HairRoot.Children.Select(c => c.Name));
        // Each group name must also be the name of a HairPart, since Enum.Parse throws on an
        // unknown one.
        Assert.All(groups, (name, i) => Assert.Same(customer.Group(Enum.Parse<HairPart>(name)).Root.Transform, customer.HairRoot.GetChild(i)));
        Assert.NotNull(customer.Root.Transform.Find("Body")?.SceneObject.GetComponent<MeshRenderer>());
        Assert.NotNull(customer.Root.Transform.Find("Tops")?.SceneObject.GetComponent<MeshRenderer>());
    }

    /// <summary>
    /// The same part can carry different tags on different customers: the first man's beard is
    /// built NonTrimable, the second man's Trimable.
    /// </summary>
    public static TheoryData<CustomerKind, HairPart, string> Tags => new()
    {
        { CustomerKind.Male, HairPart.Beard, "NonTrimable" },
        { CustomerKind.Male, HairPart.UpperHair, "NonTrimable" },
        { CustomerKind.Male2, HairPart.Beard, "Trimable" },
        { CustomerKind.Male2, HairPart.Mustache, "Trimable" },
        { CustomerKind.Male2, HairPart.UpperHair, "NonTrimable" },
        { CustomerKind.Female, HairPart.ColourHair, "NonTrimable" },
        { CustomerKind.Female, HairPart.Foam, "shampoo" },
        { CustomerKind.Male, HairPart.Foam, "shampoo" },
    };

    [Theory]
    [MemberData(nameof(Tags))]
    public void Pieces_carry_the_tag_the_scene_gives_them(CustomerKind kind, HairPart part, string tag)
    {
        var customer = Build(kind, CustomerRole.Chair, out var fixture);
        using var _ = fixture;

        var pieces = customer.Group(part).Pieces;
        // Assert.All passes on an empty list, so an empty group has to be ruled out first.
        Assert.NotEmpty(pieces);
        Assert.All(pieces, p => Assert.Equal(tag, p.Tag));
    }

    [Theory]
    [InlineData(CustomerKind.Male)]
    [InlineData(CustomerKind.Male2)]
    [InlineData(CustomerKind.Female)]
    public void Every_piece_in_the_chair_has_a_trigger_and_the_wish_copy_has_none(CustomerKind kind)
    {
        var chair = Build(kind, CustomerRole.Chair, out var chairFixture);
        using (chairFixture)
        {
            // Shower hair is left out of the trigger rule, and the mask's pieces are added to it.
            var pieces = chair.Hair.Values.Where(g => g.Part != HairPart.ShowerHair).SelectMany(g => g.Pieces)
                .Concat(chair.Mask.Transform.Children.Select(c => c.SceneObject));
            Assert.All(pieces, p => Assert.True(p.GetComponent<BoxCollider>()?.IsTrigger, $"{p.Name} has no trigger"));
            // The head must be solid where the pieces on it are triggers.
            Assert.False(chair.HeadCollider!.IsTrigger);
        }
        var wish = Build(kind, CustomerRole.Wish, out var wishFixture);
        using (wishFixture)
        {
            Assert.Null(wish.HeadCollider);
            // Asking for the base type rules out a collider of any shape.
            Assert.All(wish.Tufts, p => Assert.Null(p.GetComponent<Collider>()));
        }
    }

    [Fact]
    public void Mask_pieces_are_tagged_and_hidden_until_painted()
    {
        var customer = Build(CustomerKind.Male, CustomerRole.Chair, out var fixture);
        using var _ = fixture;

        var pieces = customer.Mask.Transform.Children;
        // The lower bound also keeps the check below from passing on an empty list.
        Assert.InRange(pieces.Count, 20, 200);
        Assert.All(pieces, p =>
        {
            Assert.Equal("Mask", p.SceneObject.Tag);
            // It is the renderer that is off; painting a piece turns it on.
            Assert.False(p.SceneObject.GetComponent<MeshRenderer>()!.Enabled);
        });
    }

    /// <summary>About one tuft per 1.5 cm² means neighbours roughly a centimetre apart: much sparser and cuts show gaps, much denser and frames drop.</summary>
    [Theory]
    [InlineData(CustomerKind.Male, HairPart.UpperHair, 60)]
    [InlineData(CustomerKind.Male, HairPart.SideHair, 60)]
    [InlineData(CustomerKind.Male, HairPart.Beard, 40)]
    [InlineData(CustomerKind.Male, HairPart.Mustache, 6)]
    [InlineData(CustomerKind.Male2, HairPart.Beard, 40)]
    [InlineData(CustomerKind.Female, HairPart.ColourHair, 80)]
    public void Tufts_cover_their_patch_about_a_centimetre_apart(CustomerKind kind, HairPart part, int atLeast)
    {
        var customer = Build(kind, CustomerRole.Chair, out var fixture);
        using var _ = fixture;

        var roots = customer.Group(part).Pieces.Select(p => p.Transform.LocalPosition).ToArray();
        Assert.True(roots.Length >= atLeast, $"{part} has {roots.Length} tufts, fewer than {atLeast}");
        // Averages each tuft's distance to its nearest neighbour. A tuft is told from itself by
        // position, so two at the very same spot would skip each other, and with no second
        // position Min would throw.
        var nearest = roots.Select(a => roots.Where(b => b != a).Min(b => Vector3.Distance(a, b))).Average();
        // The factor of 100 turns metres into centimetres: a mean of 0.01 becomes 1, and 0.6 to
        // 1.6 is accepted.
        Assert.InRange(nearest * 100f, 0.6f, 1.6f);
    }
}
