using Chairside.Game.Modules;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Shampoo;

/// <summary>The dye choice and the salon's colour tables, each in the colour order blonde, brown, grey.</summary>
public class ShampooRaycast : Component
{
    static readonly RunStatic<ShampooRaycast?> instanceSlot = new();
    public static ShampooRaycast? instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    /// <summary>The final hair colours of the male customers.</summary>
    public List<Material> colors = [];

    /// <summary>The final hair colours of the female customer.</summary>
    public List<Material> Fcolors = [];

    /// <summary>The fresh-dye look a correctly painted piece shows until it is rinsed.</summary>
    public List<Material> beforecolors = [];
    public List<Material> femalebeforecolors = [];
    public List<Material> brushcolors = [];
    public List<Material> particlecolor = [];

    /// <summary>The dye on the brush: always an entry of <see cref="colors"/>, compared by identity (run time).</summary>
    public Material? colorHair;

    protected override void Wake()
    {
        if (!IsLive(instance)) instance = this;
    }

    public void color1() => ChooseDye(0);

    public void color2() => ChooseDye(1);

    public void color3() => ChooseDye(2);

    void ChooseDye(int dye)
    {
        var station = TattooToolsManager.instance!;
        if (station.ActiveCustomer() == TattooToolsManager.FemaleCustomer)
        {
            // The female entries replace the male ones for the rest of the scene.
            colors[dye] = Fcolors[dye];
            beforecolors[dye] = femalebeforecolors[dye];
        }
        colorHair = colors[dye];
        if (station.brushUpper.GetComponent<MeshRenderer>() is { } brush) brush.Material = MaterialCopy.Of(brushcolors[dye]);
        if (BarberTools.Instance is { } tool) tool.paintRemovePartical.StartColor = particlecolor[dye].Color;
    }
}
