/*
 * Checks how a wish reads once it is put into plain sentences. Each row copies a LevelWish onto a
 * RequiredLook component through ApplyTo, then compares the whole string that
 * WishSentences.Describe returns, line breaks included.
 */
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Tests.Salon.Interface;

public class WishSentencesTests
{
    /// <summary>
    /// A null accuracy drops the closing sentence, while 70 ends the text with "Beat 70 % accuracy
    /// to win." The second row also shows that the second male's hair, beard and mustache values
    /// add no sentence beside the mask.
    /// </summary>
    public static TheoryData<LevelWish, int?, string> Wishes => new()
    {
        { new LevelWish { Hair = Hair.Upper, Beard = Beard.NoBeard, Mustache = Mustache.HasMustache }, 70,
            "Keep the top, clear the sides.\nNo beard.\nKeep the mustache.\nBeat 70 % accuracy to win." },
        { new LevelWish { Hair = Hair.Male2_Beard, Beard = Beard.Male2Beard, Mustache = Mustache.Male2Mustache, Mask = Mask.ClayMask }, null,
            "A clay face mask." },
        // A tattoo wish speaks of the tattoo only, whatever the hair fields hold.
        { new LevelWish { Hair = Hair.Bald, TattooPlace = TattooPlace.Back, TattooDesign = TattooDesign.Anchor }, 60,
            "An anchor tattoo on the back.\nBeat 60 % accuracy to win." },
    };

    [Theory]
    [MemberData(nameof(Wishes))]
    public void The_wish_is_told_in_words_with_the_accuracy_to_beat(LevelWish wish, int? required, string expected)
    {
        using var host = new HeadlessHost();
        var look = new SceneObject("Look").AddComponent<RequiredLook>();
        wish.ApplyTo(look);

        Assert.Equal(expected, WishSentences.Describe(look, required));
    }
}
