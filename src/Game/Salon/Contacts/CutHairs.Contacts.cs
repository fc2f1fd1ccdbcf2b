/*
 * Applies the rules of a contact between a tool tip and a tagged piece. The trigger handlers pass
 * both objects on, and TipTouched runs the tattoo, dye, rinse and cut rules on that one contact.
 * Each rule picks its case by tags, changes the piece and, for work that counts, moves the meter.
 * Progress lives on the pieces themselves: a new tag or switching the object off keeps the same
 * work from counting twice. Stay is shared with FrameUpdate, which clears it on a frame when the
 * tool is not on the face.
 */
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Contacts;

public partial class CutHairs : ITriggerHandler
{
    /// <summary>
    /// One tip adds at most 30 x 2 = 60 to the meter for tattoo work, whatever piece count the
    /// station was started with.
    /// </summary>
    const int TattooContacts = 30;
    const float TattooReveal = 2f;

    public void OnTriggerEnter(Collider own, Collider other) => TipTouched(own.SceneObject, other.SceneObject);

    public void OnTriggerExit(Collider own, Collider other) => TipLeft(other.SceneObject);

    /// <summary>The rules of one contact of <paramref name="tip"/> with <paramref name="piece"/>, in their order, each on the same contact.</summary>
    public void TipTouched(SceneObject tip, SceneObject piece)
    {
        if (piece.CompareTag(PieceTags.Tattoo)) RevealTattoo(piece);
        Dye(tip, piece);
        // Runs after Dye, which has already re-tagged a rightly dyed piece, so that stroke does
        // not set Stay here; a wrong stroke leaves the tag and does.
        if (piece.CompareTag(PieceTags.Color) && tip.CompareTag(ToolTags.Brush)) Stay = true;
        if (TattooToolsManager.instance?.shampooInner.ActiveSelf == true) Rinse(tip, piece);
        if (Stay) Cut(tip, piece);
    }

    /// <summary>The razor's scrape stops when it leaves a hair piece.</summary>
    public void TipLeft(SceneObject piece)
    {
        if (!piece.CompareTag(PieceTags.Trimable) && !piece.CompareTag(PieceTags.Prohibited)) return;
        if (Tool is { _BarberTool: Tools.Razor } tool) tool.Sound?.Stop();
    }

    void RevealTattoo(SceneObject piece)
    {
        // The count belongs to the tip, not the piece: contacts 1 to 30 score on whichever tattoo
        // piece is touched, and from the 31st each touched piece just loses its collider.
        if (f < TattooContacts)
        {
            TattooSliderValue += 1;
            TattooSlider.Value = TattooSliderValue;
            f += 1;
            // The piece's alpha becomes the count, so from the first counted contact on it shows fully.
            if (piece.GetComponent<MeshRenderer>() is { Material: { } ink } renderer) renderer.Material = MaterialCopy.Opaque(ink);
            AquraccyCounter.Instance!.Value += TattooReveal;
        }
        else if (piece.GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = false;
        }
        Log.Info("Tattoo running----------");
    }

    /// <summary>
    /// The wished colour's number indexes both palette lists, so they must keep the order of the
    /// HairColor enum. The right dye paints the beforecolors entry, which Rinse later turns into
    /// the final one.
    /// </summary>
    void Dye(SceneObject tip, SceneObject piece)
    {
        var palette = ShampooRaycast.instance;
        if (palette is null) return;
        var wished = (int)RequiredLook.Instance!._HairColors;
        var brushed = tip.CompareTag(ToolTags.Brush);
        if (palette.colorHair == palette.colors[wished])
        {
            if (!piece.CompareTag(PieceTags.Color) || !brushed) return;
            Paint(piece, palette.beforecolors[wished]);
            AquraccyCounter.Instance!.IncreaseAccuracy();
            // Without the new tag, another stroke of the right dye would score this piece again.
            piece.Tag = PieceTags.Unused;
            return;
        }
        // A wrong dye undoes a piece's good colour, so every later stroke on it costs again.
        if (piece.CompareTag(PieceTags.Unused)) piece.Tag = PieceTags.Color;
        if (!piece.CompareTag(PieceTags.Color) || !brushed || palette.colorHair is not { } wrong) return;
        Paint(piece, wrong);
        AquraccyCounter.Instance!.DecreaseAccuracy();
    }

    void Paint(SceneObject piece, Material dye)
    {
        if (piece.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = MaterialCopy.Of(dye);
        brushSoundPlay();
        startParticle();
    }

    void Rinse(SceneObject tip, SceneObject piece)
    {
        if (piece.CompareTag(PieceTags.Shampoo) && tip.CompareTag(ToolTags.Shower))
        {
            Stay = true;
            startwaterParticle();
            AquraccyCounter.Instance!.IncreaseAccuracy();
            piece.SetActive(false);
        }
        if (!piece.CompareTag(PieceTags.Unused) || piece.GetComponent<MeshRenderer>() is not { Material: { } shown } renderer) return;
        var palette = ShampooRaycast.instance!;
        for (var k = 0; k < palette.beforecolors.Count; k++)
        {
            // Matched by colour value, and the first match wins, so two equal entries in
            // beforecolors would both rinse to the earlier one's final colour.
            if (shown.Color != palette.beforecolors[k].Color) continue;
            renderer.Material = MaterialCopy.Of(palette.colors[k]);
            return;
        }
    }

    /// <summary>
    /// A razor passes over prohibited hair at no cost; the trimmer removes it and loses a step.
    /// With 20 counted pieces a step is 5, so one good and one bad cut cancel out.
    /// </summary>
    void Cut(SceneObject tip, SceneObject piece)
    {
        var tool = Tool!;
        if (piece.CompareTag(PieceTags.Trimable) && (tip.CompareTag(ToolTags.Trimmer) || tip.CompareTag(ToolTags.Razor)))
        {
            tool.EmmitParticles();
            AquraccyCounter.Instance!.IncreaseAccuracy();
            Tufts?.Drop(piece, tool.HitInfo.Normal);
            piece.SetActive(false);
        }
        else if (piece.CompareTag(PieceTags.Prohibited) && tip.CompareTag(ToolTags.Trimmer))
        {
            tool.EmmitParticles();
            AquraccyCounter.Instance!.DecreaseAccuracy();
            Tufts?.Drop(piece, tool.HitInfo.Normal);
            piece.SetActive(false);
        }
    }
}
