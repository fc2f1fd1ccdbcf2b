using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Shampoo;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Contacts;

public partial class CutHairs
{
    /// <summary>The brush sound plays for a second after each stroke.</summary>
    public void brushSoundPlay()
    {
        if (GetComponent<AudioSource>() is not { } sound) return;
        sound.Volume = 1;
        Invoke(nameof(brushSoundStop), 1f);
    }

    public void brushSoundStop()
    {
        if (GetComponent<AudioSource>() is { } sound) sound.Volume = 0;
    }

    /// <summary>The dye splash appears at this tip.</summary>
    public void startParticle()
    {
        if (BarberTools.Instance is not { } tool) return;
        tool.paintRemoveParticalObject.Transform.Position = Transform.Position;
        tool.paintRemovePartical.Play();
    }

    /// <summary>The water spray follows the shampoo tool and sprays the way its head faces, down onto the hair.</summary>
    public void startwaterParticle()
    {
        if (BarberTools.Instance is not { } tool || BtnsControllerSC.instance is not { } station) return;
        var shower = station.realShampooTool.Transform;
        tool.waterRemoveParticalObject.Transform.Position = shower.Position;
        tool.waterRemoveParticalObject.Transform.Rotation = shower.Rotation;
        tool.waterRemovePartical.Play();
    }

    /// <summary>Hides the red circle that marks where the tattoo goes.</summary>
    public void closeCircle()
    {
        redcircleFind = SceneObject.FindWithTag(PieceTags.RedCircle);
        redcircleFind?.SetActive(false);
    }
}
