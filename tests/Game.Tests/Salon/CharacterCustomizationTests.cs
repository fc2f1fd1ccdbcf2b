/*
 * Checks how a customer model's look is applied from its gender, shirt, hair and skin settings.
 * The test builds a bare model whose renderers all start with a material of one known name, hands
 * the component its settings and materials, and steps one frame for them to be applied. Comparing
 * material names afterwards shows both what was replaced and what was left alone.
 */
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Look.CharacterCustomization;

namespace Chairside.Game.Tests.Salon;

public class CharacterCustomizationTests
{
    /// <summary>
    /// Shaved skin changes the face alone: in the second row the face takes Shaved while the body
    /// takes RedBlonde, as it does for the same tone unshaven in the third. The female row asks for
    /// changes too and must get none.
    /// </summary>
    [Theory]
    [InlineData(RequiredLook.Gender.Male, Shirt.Red, Hair.Grey, SkinColor.African, Skin.None, "RedBlonde", "Gray", "CyanDark", "CyanDark")]
    [InlineData(RequiredLook.Gender.Male, Shirt.Cyan, Hair.Blonde, SkinColor.Asian, Skin.Shaved, "CyanBrown", "Blonde", "Shaved", "RedBlonde")]
    [InlineData(RequiredLook.Gender.Male, Shirt.Yellow, Hair.Brown, SkinColor.Asian, Skin.None, "YellowBrown", "Brown", "RedBlonde", "RedBlonde")]
    [InlineData(RequiredLook.Gender.Female, Shirt.Red, Hair.Grey, SkinColor.African, Skin.Shaved, "Authored", "Authored", "Authored", "Authored")]
    public void A_male_model_takes_its_shirt_hair_and_skin_and_the_others_keep_their_look(
        RequiredLook.Gender gender, Shirt shirt, Hair hair, SkinColor tone, Skin skin, string top, string hairs, string face, string body)
    {
        using var salon = new SalonFixture(new LevelWish());
        var model = new SceneObject("Model");
        var faceRoot = Child("Face", model);
        var groups = Child("Groups", faceRoot);
        // Four groups with one piece each; the pieces' materials are checked below, not those of
        // the groups.
        for (var g = 0; g < 4; g++) Child("Piece", Child("Group", groups));
        var skinObj = Child("Skin", faceRoot);
        var custom = model.AddComponent<CharacterCustomization>(c =>
        {
            (c._Gender, c.ShirtColor, c.HairColor, c.SkinTone, c.SkinType) = (gender, shirt, hair, tone, skin);
            (c.CyanBrown, c.CyanDark, c.RedBlonde, c.YellowBrown) = (M("CyanBrown"), M("CyanDark"), M("RedBlonde"), M("YellowBrown"));
            (c.Brown, c.Blonde, c.Gray, c.Shaved) = (M("Brown"), M("Blonde"), M("Gray"), M("Shaved"));
            (c.Face, c.Body, c.Tops) = (faceRoot.Transform, Child("Body", model), Child("Tops", model));
        });

        salon.Host.StepFrame();

        Assert.Equal(top, Look(custom.Tops));
        Assert.All(groups.Transform.Children, g => Assert.Equal(hairs, Look(g.GetChild(0).SceneObject)));
        Assert.Equal(face, Look(skinObj));
        Assert.Equal(body, Look(custom.Body));
        // The message is expected in every row, the female one included.
        Assert.True(salon.Logged("Checking cancelled"));
    }

    static Material M(string name) => new(name) { Color = Color.Grey };

    static string Look(SceneObject obj) => obj.GetRequiredComponent<MeshRenderer>().Material!.Name;

    static SceneObject Child(string name, SceneObject parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        // This name marks a renderer whose material nothing has replaced.
        obj.AddComponent<MeshRenderer>(r => r.Material = new Material("Authored"));
        return obj;
    }
}
