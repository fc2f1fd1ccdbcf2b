using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Salon.Tattoo;

public partial class TattooToolsManager
{
    /// <summary>A right or wrong choice, and going back from the designs, each move the meter this much.</summary>
    public const float ChoiceScore = 20f;

    /// <summary>Scores the pressed place against the wish.</summary>
    public void checkScore1()
    {
        var wish = RequiredLook.Instance!;
        Score(IndexDetect.index1, wish.Neck, wish.Back, wish.Face, wish.Head);
    }

    /// <summary>Scores the pressed design against the wish.</summary>
    public void checkScore2()
    {
        var wish = RequiredLook.Instance!;
        Score(IndexDetect.index2, wish.Star, wish.Diamond, wish.Flower, wish.Lion, wish.Anchor, wish.Butterfly);
    }

    /// <summary>Back from the designs to the places, at a cost.</summary>
    public void backBtns()
    {
        if (!Btns.ActiveSelf) return;
        AquraccyCounter.Instance!.Value -= ChoiceScore;
        result = Choosing;
        Btns.SetActive(false);
        TextTattoo.SetActive(false);
        openBtnPlace();
    }

    /// <summary>+20 when a wished flag matches the number, then −20 when any wished flag does not; flags are numbered from 1.</summary>
    static void Score(int chosen, params ReadOnlySpan<bool> wished)
    {
        bool matched = false, missed = false;
        for (var i = 0; i < wished.Length; i++)
        {
            if (!wished[i]) continue;
            if (chosen == i + 1) matched = true;
            else missed = true;
        }
        var meter = AquraccyCounter.Instance!;
        if (matched) meter.Value += ChoiceScore;
        if (missed) meter.Value -= ChoiceScore;
    }
}
