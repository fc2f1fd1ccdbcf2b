using System.Globalization;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Tests.Salon;

/// <summary>
/// Every shipped level played through the salon's rules with the wish it binds: the contacts of a player who does
/// exactly the work must beat the level's target, and those of a sloppy player must not.
/// </summary>
public class ShippedLevelPlayTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, GameplayFixture.ShippedLevels.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Doing_exactly_the_wished_work_wins_the_level(int index)
    {
        var (level, wish) = Level(index);
        using var salon = new SalonFixture(wish, wish.Seat).Work();

        Play(salon, level.Kind, wish, perfect: true);

        salon.AssertNoErrors();
        Assert.True(salon.Counter.Value > wish.RequiredAccuracy, $"{level.Name}: {salon.Counter.Value} does not beat {wish.RequiredAccuracy}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_sloppy_play_loses_the_level(int index)
    {
        var (level, wish) = Level(index);
        using var salon = new SalonFixture(wish, wish.Seat).Work();

        Play(salon, level.Kind, wish, perfect: false);

        Assert.False(salon.Counter.Value > wish.RequiredAccuracy, $"{level.Name}: a sloppy play reaches {salon.Counter.Value}");
    }

    static (LevelDefinition, LevelWish) Level(int index)
    {
        var level = GameplayFixture.ShippedLevels[index];
        return (level, level.Salon!);
    }

    static void Play(SalonFixture salon, LevelKind kind, LevelWish wish, bool perfect)
    {
        switch (kind)
        {
            case LevelKind.Haircut:
                Cut(salon, wish, perfect);
                break;
            case LevelKind.Colour:
                // A sloppy colourist leaves the cut alone and picks the wrong dye.
                if (perfect) Cut(salon, wish, perfect);
                Colour(salon, wish, perfect);
                break;
            default:
                Tattoo(salon, wish, perfect);
                break;
        }
    }

    /// <summary>The perfect cut takes every piece of the trimmable groups and paints every mask piece; the sloppy one stops at a piece a group and runs the trimmer through the protected groups.</summary>
    static void Cut(SalonFixture salon, LevelWish wish, bool perfect)
    {
        salon.Hold();
        var tip = wish.Trimmer ? ToolTags.Trimmer : ToolTags.Razor;
        foreach (var group in Groups(salon, wish, trimmable: true))
            foreach (var piece in Work(group, perfect)) salon.Touch(tip, piece);
        if (wish.Black_Mask || wish.White_Mask || wish.Clay_Mask || wish.Green_Mask)
            foreach (var piece in Work(salon.Mask, perfect)) MaskPaint.Touch(piece);
        if (perfect) return;
        foreach (var group in Groups(salon, wish, trimmable: false)) salon.TouchAll(ToolTags.Trimmer, group);
    }

    static IEnumerable<SceneObject> Work(Transform group, bool perfect) =>
        group.Children.Select(c => c.SceneObject).Take(perfect ? group.ChildCount : 1).ToArray();

    static IEnumerable<Transform> Groups(SalonFixture salon, LevelWish wish, bool trimmable) => wish.Customer switch
    {
        Gender.Male => new (bool Cut, bool Kept, int Group)[]
            {
                (wish.Trimable_Beard, wish.Prohibited_Beard, 0),
                (wish.Trimable_SideHair, wish.Prohibited_SideHair, 1),
                (wish.Trimable_Mustache, wish.Prohibited_Mustache, 2),
                (wish.Trimable_UpperHair, wish.Prohibited_UpperHair, 3),
            }.Where(g => trimmable ? g.Cut : g.Kept).Select(g => salon.MaleGroup(g.Group)),
        Gender.Male2 => new (bool Cut, bool Kept, int Group)[]
            {
                (wish.Male2Trimable_Mustache, wish.Male2Prohibited_Mustache, 4),
                (wish.Male2Trimable_Beard, wish.Male2Prohibited_Beard, 5),
            }.Where(g => trimmable ? g.Cut : g.Kept).Select(g => salon.Male2_hair.GetChild(g.Group)),
        _ => [],
    };

    /// <summary>
    /// The colour button, the meter re-scaled to the pieces the brush counts on this customer (as choosing the brush
    /// does), the dye painted on them, then the sink and the shower over every foam piece and every dyed piece.
    /// </summary>
    static void Colour(SalonFixture salon, LevelWish wish, bool perfect)
    {
        salon.Buttons.colorBtn();
        var counted = wish.Customer switch
        {
            Gender.Male => new[] { salon.MaleHair.GetChild(1), salon.MaleHair.GetChild(3) },
            Gender.Female => [salon.Female_Hair.GetChild(0)],
            _ => [salon.Male2_hair.GetChild(0)],
        };
        salon.Counter.StartFuction(counted.Sum(g => g.ChildCount));
        var dye = ((int)wish.HairColor + (perfect ? 0 : 1)) % 3;
        new Action[] { salon.Palette.color1, salon.Palette.color2, salon.Palette.color3 }[dye]();
        foreach (var group in counted) salon.TouchAll(ToolTags.Brush, group);

        salon.Buttons.shampooBtn();
        salon.Host.StepSeconds(1.1f);
        salon.Buttons.SetChildsShampoo();
        foreach (var piece in SceneObject.FindAllWithTag(PieceTags.Shampoo).Concat(SceneObject.FindAllWithTag(PieceTags.Unused)))
            salon.Touch(ToolTags.Shower, piece);
    }

    /// <summary>The place and design buttons (the wished ones, or each one along), then the machine traced over the stencil until it counts no more.</summary>
    static void Tattoo(SalonFixture salon, LevelWish wish, bool perfect)
    {
        var detect = salon.Station.AddComponent<IndexDetect>();
        var miss = perfect ? 0 : 1;
        Press(((int)wish.TattooPlace!.Value + miss) % 4 + 1);
        detect.checkIndex();
        salon.Station.checkScore1();
        salon.Station.closeBtnPlace();
        Press(((int)wish.TattooDesign!.Value + miss) % 6 + 1);
        detect.checkIndex2();
        salon.Station.checkScore2();
        salon.Station.openToolIMG();
        salon.Host.StepSeconds(1.05f);

        var pieces = salon.TattooOf(wish.Seat).Children.Select(c => c.SceneObject).ToArray();
        for (var contact = 0; contact < 31; contact++) salon.Touch(ToolTags.Trimmer, pieces[contact % pieces.Length]);
    }

    /// <summary>The station's buttons are named by their number.</summary>
    static void Press(int number) => UiEvents.CurrentSelected = new SceneObject(number.ToString(CultureInfo.InvariantCulture));
}
