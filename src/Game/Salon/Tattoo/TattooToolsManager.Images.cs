using System.Collections;
using System.Collections.Immutable;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Shampoo;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.Tattoo;

public partial class TattooToolsManager
{
    /// <summary>Entries of the image arrays: a row per place (1 neck to 4 head), designs 1 to 6, then the place image.</summary>
    static readonly ImmutableArray<ImmutableArray<int>> ImageEntries =
    [
        ImmutableArray.Create(0, 1, 2, 9, 10, 11, 15),
        ImmutableArray.Create(3, 4, 5, 12, 13, 14, 16),
        ImmutableArray.Create(17, 18, 19, 20, 21, 22, 23),
        ImmutableArray.Create(24, 25, 26, 27, 28, 29, 30),
    ];

    const int PlaceImage = 6;

    /// <summary>The array entry of design <paramref name="design"/> at place <paramref name="place"/>, both numbered from 1.</summary>
    public static int DesignEntry(int place, int design) => ImageEntries[place - 1][design - 1];

    /// <summary>The array entry of the place image of <paramref name="place"/>, numbered from 1.</summary>
    public static int PlaceEntry(int place) => ImageEntries[place - 1][PlaceImage];

    /// <summary>Starts tattooing: the progress shows and, a second later, the chosen stencil on the chosen place.</summary>
    public void openToolIMG()
    {
        BtnsControllerSC.instance!.backBtn.SetActive(false);
        result = Tattooing;
        Arrow.SetActive(false);
        TextTattoo.SetActive(false);
        var tip = CutHairs.Instance!;
        tip.TattooSlider.SceneObject.SetActive(true);
        tip.TattooSliderValue = 0;
        if (CustomerImages() is { } images) StartRoutine(ShowChosenImages(images));
    }

    /// <summary>The image array of the customer in the chair; none with no customer in it.</summary>
    public List<SceneObject>? CustomerImages() => ActiveCustomer() switch
    {
        MaleCustomer => maleTattooImg,
        FemaleCustomer => femaleTattooImg,
        SecondMaleCustomer => male2TattooImg,
        _ => null,
    };

    IEnumerator ShowChosenImages(List<SceneObject> images)
    {
        yield return new WaitSeconds(1f);
        if (GetComponent<AudioSource>() is { } sound) sound.Volume = 0;
        int place = IndexDetect.index1, design = IndexDetect.index2;
        var placeKnown = place is >= 1 and <= 4;
        if (placeKnown) images[PlaceEntry(place)].SetActive(true);
        if (placeKnown && design is >= 1 and <= 6) images[DesignEntry(place, design)].SetActive(true);
        else Log.Info("Please don't change the names of buttons");
    }
}
