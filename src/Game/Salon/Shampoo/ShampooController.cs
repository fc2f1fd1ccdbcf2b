/*
 * Runs the foaming step of the wash: showBottle starts a routine that waits, then switches on the
 * bubbles, the shared hair object and the one for the active customer. BtnsControllerSC and
 * TattooToolsManager must have their instances set by the time the wait ends, since the routine
 * reads them only then.
 */
using Chairside.Game.Modules;
using System.Collections;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;
using Chairside.Platform.Particles;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.Shampoo;

/// <summary>The shampoo bottle and the bubbles of the wash.</summary>
public class ShampooController : Component
{
    static readonly RunStatic<ShampooController?> instanceSlot = new();
    public static ShampooController? instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    public SceneObject bubble1 = null!;
    public SceneObject bubble2 = null!;
    public ParticleSystem b1 = null!;
    public ParticleSystem b2 = null!;
    public SceneObject shampooBottle = null!;
    public SceneObject showerhairs = null!;
    public SceneObject MaleShowerHair = null!;
    public SceneObject FemaleShowerHair = null!;

    protected override void Wake()
    {
        // The first live holder keeps the slot; a later one takes it only when the current holder
        // is no longer live.
        if (!IsLive(instance)) instance = this;
    }

    /// <summary>Squeezes the shampoo: a second later the foam and bubbles appear.</summary>
    public void showBottle() => StartRoutine(PopBubble());

    /// <summary>
    /// Hides the bottle alone; whatever PopBubble switched on stays on.
    /// </summary>
    public void closebottleShower() => shampooBottle.SetActive(false);

    IEnumerator PopBubble()
    {
        yield return new WaitSeconds(1f);
        showerhairs.SetActive(true);
        bubble1.SetActive(true);
        bubble2.SetActive(true);
        b1.Play();
        b2.Play();
        BtnsControllerSC.instance!.shampooBtnTool.SetActive(true);
        // Read after the wait, so the customer active at that moment decides; one matching neither
        // constant gets only showerhairs.
        var customer = TattooToolsManager.instance!.ActiveCustomer();
        if (customer == TattooToolsManager.MaleCustomer) MaleShowerHair.SetActive(true);
        if (customer == TattooToolsManager.FemaleCustomer) FemaleShowerHair.SetActive(true);
    }
}
